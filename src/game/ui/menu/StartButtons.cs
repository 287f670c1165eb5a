/*
 * Connects menu buttons to the loading sequences of UI_LoadingScreen, and hides the replay buttons
 * unless the settings enable replays.
 */
namespace Flintmere;

public sealed class UI_NewGameButton : Component
{
    protected override void OnCreated() => Require<Button>().Clicked.Add(UI_LoadingScreen.SLoadNewGame);
}

public sealed class UI_ReplayButton : Component
{
    /// <summary>
    /// Once this has switched the owner off, something else must activate it before the setting is
    /// asked again.
    /// </summary>
    protected override void OnEnabled() => Owner.SetActive(M_GameSettingsManager.SIsEnabledReplay());

    protected override void OnStart() => Require<Button>().Clicked.Add(UI_LoadingScreen.SLoadReplay);
}

public sealed class UI_SaveReplayButton : Component
{
    protected override void OnEnabled() => Owner.SetActive(M_GameSettingsManager.SIsEnabledReplay());
}
