/*
 * Gathers a picture's triangles into shared vertex and index lists, cut into batches that a
 * renderer replays in order. Begin has to open each picture, because the clip and the flip of y
 * both depend on its screen size. Every shape ends up in DrawPolygon, which drops what lies
 * outside the clip and sends the rest to Append, by way of AppendFaded where a soft edge may touch
 * it. Append then extends the last batch or opens a new one.
 */
using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>
/// One picture, as batches of textured and tinted triangles. It is given screen pixels from the lower left corner, and
/// holds them from the top left, as renderers want them.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public Int2 ScreenSize { get; private set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// This is a view of the list's own memory, not a copy, so read it only once drawing is
    /// finished: a later add may move the storage.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Vertex> VerticesOf(in DrawBatch batch) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(batch.FirstVertex, batch.VertexCount);

    public ReadOnlySpan<int> IndicesOf(in DrawBatch batch) =>
        CollectionsMarshal.AsSpan(_indices).Slice(batch.FirstIndex, batch.IndexCount);

    /// <summary>Empties the list for the next picture.</summary>
    public void Begin(Int2 screenSize)
    {
        // Set before ResetClip, which builds the full-screen clip from it.
        ScreenSize = screenSize;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        ResetClip();
    }

    public void DrawRect(Rect local, in Matrix3x2 toScreen, Color color) =>
        DrawTexture(null, default, local, toScreen, color);

    /// <summary>Maps a part of a texture (y down) upright onto a rectangle.</summary>
    public void DrawTexture(Texture? texture, Rect uv, Rect local, in Matrix3x2 toScreen, Color color)
    {
        if (color.A <= 0 || local.IsEmpty)
        {
            return;
        }

        // Local y points up but texture y points down, so the lower corners take the larger v.
        DrawQuad(texture, [
            new(Vector2.Transform(local.Min, toScreen), color, new Vector2(uv.X, uv.MaxY)),
            new(Vector2.Transform(new Vector2(local.MaxX, local.Y), toScreen), color, uv.Max),
            new(Vector2.Transform(local.Max, toScreen), color, new Vector2(uv.MaxX, uv.Y)),
            new(Vector2.Transform(new Vector2(local.X, local.MaxY), toScreen), color, uv.Min)]);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = (to - from).Direction() * (width / 2);
        // A quarter turn of the half-width vector gives the offset to either edge: (2, 0) becomes
        // (0, 2). The ends are not lengthened.
        var side = new Vector2(-along.Y, along.X);
        DrawQuad(
            null,
            [new(from - side, color), new(to - side, color), new(to + side, color), new(from + side, color)]);
    }

    /// <summary>Four corners on the screen, in order round the edge. It is split from the first to the third.</summary>
    public void DrawQuad(Texture? texture, ReadOnlySpan<Vertex> corners, bool opaque = false) =>
        DrawPolygon(texture, corners[..4], opaque);

    public void DrawMesh(
        Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix3x2 toScreen, Color tint)
    {
        if (tint.A <= 0)
        {
            return;
        }

        Span<Vertex> triangle = stackalloc Vertex[3];
        // Indices left over after the last full triple are ignored: seven of them draw two
        // triangles.
        for (var first = 0; first + 2 < indices.Length; first += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (position, color, uv) = vertices[indices[first + corner]];
                triangle[corner] = new Vertex(Vector2.Transform(position, toScreen), color * tint, uv);
            }

            // Each triangle goes alone, since clipping and fading work on one convex polygon at a
            // time.
            DrawPolygon(texture, triangle, opaque: false);
        }
    }

    private void DrawPolygon(Texture? texture, ReadOnlySpan<Vertex> corners, bool opaque)
    {
        // Needs at least one corner, as the bounds grow from the first.
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners[1..])
        {
            min = Vector2.MinNative(min, corner.Position);
            max = Vector2.MaxNative(max, corner.Position);
        }

        var bounds = new Rect(min, max - min);
        if (Clip.IsEmpty || !Clip.Overlaps(bounds))
        {
            return;
        }

        // Inside the core the opacity is 1 throughout, so the costly cutting is skipped and the
        // polygon may stay opaque.
        if (_clip.Fade is { } fade && !fade.Core.Contains(bounds))
        {
            AppendFaded(texture, corners, fade, cut: 0);
        }
        else
        {
            Append(texture, corners, opaque);
        }
    }

    private void Append(Texture? texture, ReadOnlySpan<Vertex> corners, bool opaque)
    {
        // Fetched before any vertex is added, so that a new batch records the right start. The
        // reference points into the list's storage, so no batch may be added while it is in use.
        ref var batch = ref BatchFor(texture, opaque);
        foreach (var corner in corners)
        {
            _vertices.Add(corner with { Position = new Vector2(corner.Position.X, ScreenSize.Y - corner.Position.Y) });
        }

        // A fan from the first corner, which is right only for convex polygons. With 4 vertices
        // already in the batch, a quad adds 4, 5, 6 and 4, 6, 7.
        for (var i = 2; i < corners.Length; i++)
        {
            _indices.Add(batch.VertexCount);
            _indices.Add(batch.VertexCount + i - 1);
            _indices.Add(batch.VertexCount + i);
        }

        // Raised only now, because the loop above uses the old count as its base.
        batch.VertexCount += corners.Length;
        batch.IndexCount = _indices.Count - batch.FirstIndex;
    }

    private ref DrawBatch BatchFor(Texture? texture, bool opaque)
    {
        // Only the last batch is compared, which keeps the painting order: textures A, B, A make
        // three batches.
        if (Batches is not [.., var last]
            || last.Texture != texture
            || last.IsOpaque != opaque
            || last.Scissor != _clip.Scissor)
        {
            _batches.Add(new DrawBatch(texture, _clip.Scissor, opaque, _vertices.Count, _indices.Count));
        }

        // The list's indexer would return a copy of the struct, and the counts that Append writes
        // would be lost.
        return ref CollectionsMarshal.AsSpan(_batches)[^1];
    }
}
