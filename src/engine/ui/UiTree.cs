/*
 * Walks a tree of UI boxes recursively, to paint it and to find what lies under a point. Draw
 * paints a box's own graphics and then its children in order, handing the combined opacity down.
 * HitTest goes the other way, last child first and the box itself last, so that what was painted
 * on top wins. Both pass over inactive children, but neither checks the box it is called with.
 */
namespace Flintmere.Engine;

/// <summary>Draws and hit-tests a canvas: children lie over their parent, later ones over earlier ones.</summary>
internal static class UiTree
{
    // Room for what a list's row shows beyond its own rectangle.
    private const float Overhang = 32;

    public static void Draw(UiObject box, DrawList list, in Matrix3x2 canvasToScreen, float opacity)
    {
        // Opacities multiply on the way down: a group at 0.5 inside another at 0.5 paints at 0.25.
        // At 0 the whole branch is skipped, though HitTest does not look at opacity.
        opacity *= box.Get<UiGroup>()?.Opacity ?? 1;
        if (opacity <= 0)
        {
            return;
        }

        var toScreen = box.WorldMatrix * canvasToScreen;
        foreach (var component in box.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
            {
                graphic.Draw(list, toScreen, graphic.Color.Faded(opacity));
            }
        }

        if (box.Get<ClipMask>() is { IsRunning: true } mask)
        {
            // Pushed after the box's own graphics, so the mask cuts only the children.
            list.PushClip(box.Rect.Transform(toScreen), mask.Softness * toScreen.M11);
            DrawChildren(box, list, canvasToScreen, opacity);
            list.PopClip();
        }
        else
        {
            DrawChildren(box, list, canvasToScreen, opacity);
        }
    }

    public static UiObject? HitTest(UiObject box, Vector2 point, SceneObject? passedOver = null)
    {
        // Each of these rules out the whole branch, so a child that sticks out of a mask cannot be
        // hit there.
        if (box == passedOver || box.Get<UiGroup>() is { BlocksPointer: false }
            || (box.Get<ClipMask>() is { IsRunning: true } && !box.WorldRect.Contains(point)))
        {
            return null;
        }

        var children = box.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is UiObject { IsActive: true } child && HitTest(child, point, passedOver) is { } hit)
            {
                return hit;
            }
        }

        foreach (var component in box.Components)
        {
            if (component is Graphic { IsRunning: true, BlocksPointer: true } graphic
                && graphic.Contains(box.ToLocal(point)))
            {
                return box;
            }
        }

        return null;
    }

    private static void DrawChildren(UiObject box, DrawList list, in Matrix3x2 canvasToScreen, float opacity)
    {
        // Of a long list in a scroll view, only the rows in sight are walked.
        var isScrolled = box.Parent?.Get<ScrollView>() is not null;
        foreach (var child in box.Children)
        {
            // A row without a size is walked regardless, since its rectangle does not tell where
            // its children lie.
            if (child is UiObject { IsActive: true } next
                && (!isScrolled || next.Size == Vector2.Zero
                    || next.Rect.Inflate(Overhang).Transform(next.WorldMatrix * canvasToScreen).Overlaps(list.Clip)))
            {
                Draw(next, list, canvasToScreen, opacity);
            }
        }
    }
}
