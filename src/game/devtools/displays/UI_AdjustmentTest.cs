namespace Flintmere;

/// <summary>Hangs its rectangle on the middle of its parent's left edge, for trying out anchors.</summary>
public sealed class UI_AdjustmentTest : Component
{
    protected override void OnStart() => Box.AnchorMin = Box.AnchorMax = Box.Pivot = new Vector2(0, 0.5f);
}
