/*
 * Opens the build screen on a click and lets callers lock or unlock the button. OnCreated must run
 * before either call, because it fetches m_button.
 */
namespace Flintmere;

public sealed class UI_BuildMenuButton : Component
{
    private Button m_button = null!;

    public void EnableBuilding()
    {
        EngineLog.Info("BuildButton => Building has been enabled.");
        m_button.Interactable = true;
    }

    public void DisableBuilding()
    {
        EngineLog.Info("BuildButton => Building has been disabled.");
        m_button.Interactable = false;
    }

    protected override void OnCreated()
    {
        m_button = Require<Button>();
        m_button.Clicked.Add(UI_ScreenBuild.SShow);
    }
}
