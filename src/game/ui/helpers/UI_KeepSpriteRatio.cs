namespace Flintmere;

/// <summary>Gives its box the proportions of a sprite, always starting from the authored size.</summary>
public sealed class UI_KeepSpriteRatio : Component
{
    private Vector2? m_originalSize;

    public static Vector2 BoxFor(Sprite sprite, Vector2 authored)
    {
        var ratio = sprite.Size.X / sprite.Size.Y;
        return ratio switch
        {
            < 1 => authored with { X = authored.X * ratio },
            > 1 => authored with { Y = authored.Y / ratio },
            _ => new Vector2(MathF.Max(authored.X, authored.Y)),
        };
    }

    /// <summary>Only resizes; the caller shows the sprite.</summary>
    public void SetSprite(Sprite? sprite)
    {
        var authored = m_originalSize ??= Box.SizeDelta;
        if (sprite is not null)
        {
            Box.SizeDelta = BoxFor(sprite, authored);
        }
    }

    protected override void OnEnabled() => SetSprite(Require<Image>().Sprite);

    protected override void OnDisabled() => Box.SizeDelta = m_originalSize ?? Box.SizeDelta;
}
