namespace Flintmere.Engine;

/// <summary>The address of one cell of a grid. Map cells have Z = 0.</summary>
public record struct Cell(int X, int Y, int Z = 0)
{
    public static Cell Zero => default;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Cell operator *(Cell a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public readonly Cell Offset(int x, int y) => new(X + x, Y + y, Z);

    public readonly Vector3 ToVector() => new(X, Y, Z);

    public readonly override string ToString() => $"({X}, {Y}, {Z})";
}
