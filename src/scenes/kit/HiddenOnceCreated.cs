namespace Flintmere.Scenes;

/// <summary>
/// For an object that must be created with its scene but not be shown. It goes last among the components.
/// </summary>
public sealed class HiddenOnceCreated : Component
{
    protected override void OnCreated() => Owner.SetActive(false);
}
