namespace Flintmere.Engine;

public enum ImageFit
{
    /// <summary>Over the whole rectangle; nine-sliced if the sprite has a border.</summary>
    Stretch,

    /// <summary>As large as fits, in the sprite's own proportions.</summary>
    Contain,

    /// <summary>Like <see cref="Contain"/>, but ignoring the sprite's empty margins.</summary>
    ContainPainted,

    /// <summary>
    /// As small as covers the rectangle, in the sprite's own proportions. It loses more sky than ground.
    /// </summary>
    Cover,
}

/// <summary>A tinted sprite. Without a sprite it shows nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float ShareCutFromFoot = 0.25f;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Frames that are shown in place of the sprite, on real time.</summary>
    public SpriteSequence? Animation { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Above 0, the pointer passes through where the sprite is more transparent than this.</summary>
    public float MinimumHitAlpha { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if ((Animation?.At(Clock.RealTime) ?? Sprite) is not { } shown)
        {
            return;
        }

        var rect = Box.Rect;
        if (Fit == ImageFit.Stretch)
        {
            list.DrawStretched(shown, rect, toScreen, color);
            return;
        }

        var area = Fit == ImageFit.ContainPainted ? (Animation?.Frames[0] ?? shown).PaintedArea : shown.Bounds;
        var ratio = rect.Size / area.Size;
        var scale = Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
        var placed = Matrix3x2.CreateScale(scale);
        placed.Translation = rect.Center - (area.Center * scale);
        if (Fit == ImageFit.Cover)
        {
            placed.M32 += ((area.Size.Y * scale) - rect.Size.Y) * (0.5f - ShareCutFromFoot);
        }

        list.DrawSprite(shown, placed * toScreen, color);
    }

    protected internal override bool Contains(Vector2 local) =>
        base.Contains(local) && (MinimumHitAlpha <= 0 || Sprite is null || AlphaAt(Sprite, local) >= MinimumHitAlpha);

    private float AlphaAt(Sprite shown, Vector2 local) =>
        shown.AlphaAt(shown.Bounds.Min + ((local - Box.Rect.Min) / Box.Size * shown.Size));
}
