namespace Flintmere;

/// <summary>Hides its button unless the console is switched on.</summary>
public sealed class UI_OpenCLIButton : Component
{
    protected override void OnStart() => Owner.SetActive(M_GameSettingsManager.SIsEnabledConsole());
}
