namespace Flintmere;

/// <summary>
/// The player's own pause. It holds a freeze of its own, so screens that open and close meanwhile do not end it.
/// </summary>
public sealed class UI_PauseButton : Component
{
    public UiObject pauseButton = null!;
    public UiObject resumeButton = null!;

    private bool m_isPaused;

    public void Pause()
    {
        if (!m_isPaused)
        {
            M_PauseManager.SFreezeGame(GetHashCode());
            Show(isPaused: true);
        }
    }

    public void Resume()
    {
        if (m_isPaused)
        {
            M_PauseManager.SResumeFreezedGame(GetHashCode());
            Show(isPaused: false);
        }
    }

    private void Show(bool isPaused)
    {
        m_isPaused = isPaused;
        pauseButton.SetActive(!isPaused);
        resumeButton.SetActive(isPaused);
    }
}
