namespace Flintmere;

/// <summary>The masks measure in the units of the interface, which are pixels only at its reference size.</summary>
internal static class MaskSpace
{
    public static UiObject FindInterface() => Guard.Found(SceneDirector.FindWithTag(M_GameHelper.UiTag) as UiObject);

    public static Rect RectOf(UiObject target, UiObject ui)
    {
        var world = target.WorldRect;
        return Rect.Between(ui.ToLocal(world.Min), ui.ToLocal(world.Max));
    }
}
