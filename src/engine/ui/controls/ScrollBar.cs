/*
 * Sets the thumb from the view's position every frame. A drag writes to the view alone, and the
 * thumb follows from there.
 */
namespace Flintmere.Engine;

/// <summary>Shows where a vertical scroll view stands, and drags it. It is unseen while everything fits.</summary>
public sealed class ScrollBar(ScrollView view, UiObject thumb) : Component, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    /// <summary>
    /// A view of 200 with 300 in excess gives 200 / 500 = 0.4 of the track.
    /// </summary>
    private float ThumbShare => MathF.Max(view.Box.Size.Y / (view.Box.Size.Y + view.Excess.Y), ShortestThumb);

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Only the track that the thumb leaves free counts: 400 long with a share of 0.4 makes
        // 240, so dragging by 24 scrolls a tenth.
        var travel = Box.Size.Y * Owner.Scale.Y * (1 - ThumbShare);
        if (travel > 0)
        {
            view.NormalizedPosition += new Vector2(0, pointer.Delta.Y / travel);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnFrame()
    {
        var isNeeded = view.Excess.Y > 1;
        Get<UiGroup>()?.Opacity = isNeeded ? 1 : 0;
        if (isNeeded)
        {
            var start = view.NormalizedPosition.Y * (1 - ThumbShare);
            thumb.AnchorMin = new Vector2(0, start);
            thumb.AnchorMax = new Vector2(1, start + ThumbShare);
        }
    }
}
