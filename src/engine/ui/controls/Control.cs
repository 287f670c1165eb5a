/*
 * Turns pointer callbacks into the one state that a control shows. The callbacks only set two
 * flags, and State combines these with IsUsable on each read, so a change to a group further up
 * counts at once.
 */
namespace Flintmere.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates. How each state looks is up to the theme.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = Interactable;
            for (var above = Owner; usable && above is not null; above = above.Parent)
            {
                // Starts at the control's own object; one without a group does not forbid
                // anything.
                usable = above.Get<UiGroup>()?.Interactable ?? true;
            }

            return usable;
        }
    }

    /// <summary>
    /// The first match wins: pressed and hovered at once gives Pressed.
    /// </summary>
    public ControlState State => (IsUsable, _isPressed, _isHovered) switch
    {
        (false, _, _) => ControlState.Disabled,
        (_, true, _) => ControlState.Pressed,
        (_, _, true) => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    public void OnHover(bool isOver) => _isHovered = isOver;

    /// <summary>
    /// Otherwise a control disabled while pressed could come back looking pressed.
    /// </summary>
    private protected override void OnRunningChanged() => _isHovered = _isPressed = false;
}
