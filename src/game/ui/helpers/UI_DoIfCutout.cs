namespace Flintmere;

/// <summary>Keeps the one of two objects that suits the display.</summary>
public sealed class UI_DoIfCutout : Component
{
    public SceneObject withoutCutout = null!;
    public SceneObject withCutout = null!;

    protected override void OnCreated() => (Display.Cutouts.Count > 0 ? withoutCutout : withCutout).Destroy();
}
