/*
 * Two components that forward their own enabling or disabling to a signal, skipping a null one.
 */
namespace Quenwick.Util;

public sealed class UT_DoOnEnable : Component
{
    public Signal onEnable = new();

    protected override void OnEnabled() => onEnable?.Raise();
}

public sealed class UT_DoOnDisable : Component
{
    public Signal onDisable = new();

    protected override void OnDisabled() => onDisable?.Raise();
}
