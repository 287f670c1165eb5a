namespace Flintmere.Engine;

// A hard edge is the renderer's scissor. A soft one is made of vertex alpha, so that it needs no shader.
public sealed partial class DrawList
{
    private readonly Stack<ClipState> _outerClips = [];
    private ClipState _clip;

    /// <summary>The part of the screen that can be drawn on at present.</summary>
    public Rect Clip => _clip.Area;

    /// <summary>Narrows <see cref="Clip"/> until the matching <see cref="PopClip"/>.</summary>
    /// <param name="area">In screen pixels.</param>
    /// <param name="softness">The widths over which things fade towards its sides, and its top and bottom.</param>
    public void PushClip(Rect area, Vector2 softness = default)
    {
        _outerClips.Push(_clip);
        var fade = softness == default ? _clip.Fade : new EdgeFade(area, Vector2.Min(softness, area.Size / 2));
        SetClip(Clip.Intersect(area), fade);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    private void ResetClip()
    {
        _outerClips.Clear();
        SetClip(new Rect(Vector2.Zero, ScreenSize.ToVector()), fade: null);
    }

    private void SetClip(Rect area, EdgeFade? fade)
    {
        var topLeft = Vector2.Round(new Vector2(area.X, ScreenSize.Y - area.MaxY));
        var bottomRight = Vector2.Round(new Vector2(area.MaxX, ScreenSize.Y - area.Y));
        _clip = new ClipState(area, Rect.Between(topLeft, bottomRight), fade);
    }

    /// <summary>Cuts a polygon wherever the fade starts or ends, so that each piece can fade evenly.</summary>
    private void AppendFaded(Texture? texture, ReadOnlySpan<Vertex> corners, in EdgeFade fade, int cut)
    {
        if (corners.Length < 3)
        {
            return;
        }

        Span<Vertex> piece = stackalloc Vertex[corners.Length * 2];
        if (cut == EdgeFade.CutCount)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                piece[i] = corners[i] with { Color = corners[i].Color.Faded(fade.OpacityAt(corners[i].Position)) };
            }

            Append(texture, piece[..corners.Length], opaque: false);
            return;
        }

        var (inward, offset, isRim) = fade.Cut(cut);
        AppendFaded(texture, KeepSide(corners, inward, offset, piece), fade, cut + 1);
        if (!isRim)
        {
            AppendFaded(texture, KeepSide(corners, -inward, -offset, piece), fade, cut + 1);
        }
    }

    /// <summary>The part of a convex polygon that lies further than the offset along the normal.</summary>
    private static Span<Vertex> KeepSide(ReadOnlySpan<Vertex> corners, Vector2 normal, float offset, Span<Vertex> kept)
    {
        var count = 0;
        var previous = corners[^1];
        foreach (var corner in corners)
        {
            var from = Vector2.Dot(previous.Position, normal) - offset;
            var to = Vector2.Dot(corner.Position, normal) - offset;
            if (from > 0 != to > 0)
            {
                kept[count++] = Vertex.Lerp(previous, corner, from / (from - to));
            }

            if (to > 0)
            {
                kept[count++] = corner;
            }

            previous = corner;
        }

        return kept[..count];
    }

    private readonly record struct ClipState(Rect Area, Rect Scissor, EdgeFade? Fade);

    private readonly record struct EdgeFade(Rect Rim, Vector2 Width)
    {
        public const int CutCount = 8;

        /// <summary>What is drawn at full strength.</summary>
        public Rect Core { get; } = new(Rim.Min + Width, Rim.Size - (2 * Width));

        /// <summary>The four edges of the rim, then those of the core.</summary>
        public (Vector2 Inward, float Offset, bool IsRim) Cut(int index)
        {
            var isRim = index < 4;
            var rect = isRim ? Rim : Core;
            return (index % 4) switch
            {
                0 => (Vector2.UnitX, rect.X, isRim),
                1 => (-Vector2.UnitX, -rect.MaxX, isRim),
                2 => (Vector2.UnitY, rect.Y, isRim),
                _ => (-Vector2.UnitY, -rect.MaxY, isRim),
            };
        }

        public float OpacityAt(Vector2 point)
        {
            var depth = Vector2.Min(point - Rim.Min, Rim.Max - point);
            return Ramp(depth.X, Width.X) * Ramp(depth.Y, Width.Y);
        }

        private static float Ramp(float depth, float width) => width > 0 ? Scalar.Clamp01(depth / width) : 1;
    }
}
