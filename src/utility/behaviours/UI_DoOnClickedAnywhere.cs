/*
 * StartListening or an enabling with listenOnEnable arms the component; OnFrame then polls the
 * device and calls OnClicked.
 */
namespace Quenwick.Util;

/// <summary>Raises its event once, at the next click or tap, whatever that lands on.</summary>
public sealed class UI_DoOnClickedAnywhere : Component
{
    public bool listenOnEnable;
    public Signal doOnClick = new();

    private bool m_listening;

    public void StartListening() => m_listening = true;

    public void OnClicked()
    {
        // Disarming comes first, so that a handler can call StartListening again.
        m_listening = false;
        doOnClick.Raise();
    }

    /// <summary>
    /// The or keeps an earlier StartListening in force when listenOnEnable is false.
    /// </summary>
    protected override void OnEnabled() => m_listening |= listenOnEnable;

    protected override void OnFrame()
    {
        if (m_listening && IsClicking())
        {
            OnClicked();
        }
    }

    private static bool IsClicking() => App.DeviceType switch
    {
        DeviceType.Handheld => Input.Touches is [{ Phase: TouchPhase.Ended }, ..],
        DeviceType.Desktop => Input.IsDown(MouseButton.Left),
        _ => false,
    };
}
