/*
 * Raises a signal on a click, but only while the control and the groups around it are
 * interactable.
 */
namespace Flintmere.Engine;

public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>The button's own picture.</summary>
    public Image? Image => Get<Image>();

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked.RaiseGuarded();
        }
    }
}
