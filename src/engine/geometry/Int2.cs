/*
 * Pairs two whole numbers with componentwise sums and differences, and widens them to Vector2 for
 * float arithmetic.
 */
namespace Flintmere.Engine;

public record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public readonly Vector2 ToVector() => new(X, Y);

    public readonly override string ToString() => $"({X}, {Y})";
}
