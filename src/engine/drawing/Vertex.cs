namespace Flintmere.Engine;

/// <summary>A corner of a triangle. Renderers read it as eight floats, in this order.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="Color">Multiplies the texture.</param>
/// <param name="Uv">Its place in the texture, from 0 to 1, y down.</param>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Color.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));
}
