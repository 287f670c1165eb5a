/*
 * Compares the control's state with the last one shown on each frame and restyles only on a
 * change. It needs a Control and a UiGroup on its own object, as Kit.Pressable supplies.
 */
namespace Flintmere.Scenes;

/// <summary>
/// Brightens a button under the mouse, sinks it while it is pressed and pales it while it is disabled.
/// </summary>
public sealed class ControlLook(Image shine) : Component
{
    private Control _control = null!;
    /// <summary>
    /// Starts at the enum's zero value, so a control that begins in that state keeps the look it
    /// was built with.
    /// </summary>
    private ControlState _shown;

    protected override void OnCreated() => _control = Require<Control>();

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var state = _control.State;
        if (state == _shown)
        {
            return;
        }

        // The scale is written only on entering or leaving the pressed state, so hovering does not
        // overwrite a scale set elsewhere.
        if (state == ControlState.Pressed || _shown == ControlState.Pressed)
        {
            Owner.LocalScale = new Vector2(state == ControlState.Pressed ? 0.97f : 1);
        }

        _shown = state;
        Require<UiGroup>().Opacity = state == ControlState.Disabled ? 0.55f : 1;
        shine.Color = state switch
        {
            ControlState.Hovered => Color.Lerp(Color.White, Theme.Gold, 0.35f).WithAlpha(0.35f),
            ControlState.Pressed => Theme.Ink.WithAlpha(0.15f),
            ControlState.Disabled => Color.Gray.WithAlpha(0.3f),
            _ => Color.Clear,
        };
    }
}
