/*
 * Keeps a corner and a size, and derives the far edges on each call. Between puts two opposite
 * corners in order, and Union and Transform build on it, so their results have no negative size.
 * Inflate can shrink below zero, which IsEmpty also counts as empty.
 */
namespace Flintmere.Engine;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float MaxX => X + Width;

    public readonly float MaxY => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(MaxX, MaxY);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// The maximum edges are exclusive: from X = 0 with Width = 2, 0 is inside and 2 is not.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public readonly bool Contains(Rect other) =>
        other.X >= X && other.MaxX <= MaxX && other.Y >= Y && other.MaxY <= MaxY;

    public readonly bool Overlaps(Rect other) => other.X < MaxX && other.MaxX > X && other.Y < MaxY && other.MaxY > Y;

    /// <summary>Whether no edge of the other lies as far as <paramref name="by"/> from this one's.</summary>
    public readonly bool IsNear(Rect other, float by) =>
        MathF.Abs(X - other.X) < by && MathF.Abs(Y - other.Y) < by && MathF.Abs(MaxX - other.MaxX) < by
        && MathF.Abs(MaxY - other.MaxY) < by;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans that do not meet would give a negative size: 0 to 2 against 5 to 6 makes 2 - 5 =
        // -3, raised to 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public readonly Rect Inflate(float by) => new(X - by, Y - by, Width + (2 * by), Height + (2 * by));

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public readonly Rect Transform(in Matrix3x2 matrix)
    {
        var rising = Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        // Without rotation or skew one diagonal is enough, as Between reorders corners that a
        // negative scale swapped.
        if (matrix.M12 == 0 && matrix.M21 == 0)
        {
            return rising;
        }

        // After a turn of 45 degrees the unit square's rising diagonal has no width; this one
        // supplies the 1.41.
        var topLeft = Vector2.Transform(new Vector2(X, MaxY), matrix);
        return rising.Union(Between(topLeft, Vector2.Transform(new Vector2(MaxX, Y), matrix)));
    }

    public readonly override string ToString() => FormattableString.Invariant($"({X}, {Y}, {Width} x {Height})");
}
