/*
 * Loads the main menu scene as soon as it is enabled.
 */
namespace Flintmere;

public sealed class LogoMainMenuLoad : Component
{
    protected override void OnEnabled() => SceneDirector.Load(SceneNames.MainMenu);
}
