/*
 * Puts sprites into a stack of images, one per layer, where the index in m_sprites is the layer.
 * LayerAt creates an image from the template when a layer is first needed, and later calls only
 * swap its sprite.
 */
namespace Flintmere;

/// <summary>A portrait as a stack of images, which are reused from settler to settler.</summary>
public sealed class UI_SettlerPortrait : Component
{
    public ObjectTemplate prefabImage = null!;
    public Vector2 portraitSize = new(128, 128);

    private readonly List<Image> m_sprites = [];

    /// <summary>
    /// Layers past the end of the list keep their sprite, so a shorter list needs ClearSprites
    /// first: two sprites after three leave layer 2 as it was.
    /// </summary>
    public void SetPortraitSprites(IReadOnlyList<Sprite?> sprites)
    {
        for (var layer = 0; layer < sprites.Count; layer++)
        {
            LayerAt(layer).Sprite = sprites[layer];
        }
    }

    public void SetSprite(Sprite? sprite) => LayerAt(0).Sprite = sprite;

    public void ClearSprites() => m_sprites.ForEach(layer => layer.Sprite = null);

    private Image LayerAt(int index)
    {
        // Adds one layer at most, so new indices must come in ascending order without gaps.
        if (index == m_sprites.Count)
        {
            var layer = (UiObject)prefabImage.Instantiate(Owner);
            layer.SizeDelta = portraitSize;
            m_sprites.Add(layer.Require<Image>());
        }

        return m_sprites[index];
    }
}
