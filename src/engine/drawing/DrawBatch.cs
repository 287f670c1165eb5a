namespace Flintmere.Engine;

/// <summary>Consecutive triangles that a renderer draws in one call. Its indices count from its first vertex.</summary>
/// <param name="Texture">None for plain colour.</param>
/// <param name="Scissor">What may be painted, in whole pixels from the top left.</param>
/// <param name="IsOpaque">It replaces what is beneath, with no blending.</param>
/// <param name="FirstVertex">Where its vertices start in the list.</param>
/// <param name="FirstIndex">Where its indices start in the list.</param>
public record struct DrawBatch(Texture? Texture, Rect Scissor, bool IsOpaque, int FirstVertex, int FirstIndex)
{
    public int VertexCount { get; internal set; }

    public int IndexCount { get; internal set; }
}
