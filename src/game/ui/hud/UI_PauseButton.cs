namespace Flintmere;

/// <summary>The player's own pause. It is a fragile freeze, so closing any screen ends it as well.</summary>
public sealed class UI_PauseButton : Component
{
    public UiObject pauseButton = null!;
    public UiObject resumeButton = null!;

    /// <summary>Freezes the game whenever it is activated.</summary>
    public SceneObject freezer = null!;

    /// <summary>Resumes the game whenever it is activated.</summary>
    public SceneObject resumer = null!;

    public void Pause() => Show(isPaused: true);

    public void Resume()
    {
        if (freezer.IsActiveSelf)
        {
            Show(isPaused: false);
        }
    }

    protected override void OnFrame()
    {
        if (!M_GameHelper.SIsGameFrozen())
        {
            Resume();
        }
    }

    private void Show(bool isPaused)
    {
        pauseButton.SetActive(!isPaused);
        resumeButton.SetActive(isPaused);
        freezer.SetActive(isPaused);
        resumer.SetActive(!isPaused);
    }
}
