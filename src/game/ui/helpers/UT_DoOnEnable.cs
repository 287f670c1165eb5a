/*
 * Raises its signal, if it has one, whenever it is enabled.
 */
namespace Flintmere;

public sealed class UT_DoOnEnable : Component
{
    public Signal? action;
    public Vector3 pos;

    public Vector3 Pos => pos;

    protected override void OnEnabled() => action?.Raise();
}
