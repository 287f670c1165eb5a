/*
 * Switches the mask of M_MaskManager on or off, either when the component is enabled or when its
 * Trigger is called. Switching on needs every path to find its object, or it throws.
 */
namespace Flintmere;

public sealed class UI_EnableMaskOn : Component
{
    public List<string> objectPaths = [];

    protected override void OnEnabled() => M_MaskManager.SEnableMask(objectPaths);
}

public sealed class UI_EnableMaskOnTrigger : Component
{
    public List<string> objectPaths = [];

    public void Trigger() => M_MaskManager.SEnableMask(objectPaths);
}

public sealed class UI_DisableMaskOn : Component
{
    protected override void OnEnabled() => M_MaskManager.SDisableMask();
}

public sealed class UI_DisableMaskOnTrigger : Component
{
    public void Trigger() => M_MaskManager.SDisableMask();
}
