/*
 * Measures the canvas and the sprite in the first frame, resizes the box, and returns at once in
 * later frames.
 */
namespace Quenwick.Util;

/// <summary>Sizes the image on its object, once, to cover the canvas.</summary>
public sealed class UI_ResizeWithScreen : Component
{
    private bool m_wasFirstUpdate;

    protected override void OnFrame()
    {
        if (m_wasFirstUpdate)
        {
            return;
        }

        m_wasFirstUpdate = true;
        var canvas = Guard.Found(Owner.Parent?.GetInParents<UiCanvas>()).Box.Size;
        var sprite = Guard.Found(Require<Image>().Sprite).Size;
        var height = MathF.Ceiling(canvas.X / sprite.X * sprite.Y);
        // A canvas of 1000 by 800 and a sprite of 500 by 300 give height 600 and extra 200, so the
        // box becomes 1200 by 800.
        var extra = MathF.Max(0, canvas.Y - height);
        Box.Resize(new Vector2(canvas.X + extra, height + extra));
    }
}
