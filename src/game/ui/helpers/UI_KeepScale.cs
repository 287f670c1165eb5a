/*
 * Copies the X and Y of targetScale to its owner's local scale at start.
 */
namespace Flintmere;

public sealed class UI_KeepScale : Component
{
    public Vector3 targetScale = Vector3.One;

    protected override void OnStart() => Owner.LocalScale = targetScale.XY();
}
