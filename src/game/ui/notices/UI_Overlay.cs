/*
 * Registers two replay listeners at start that switch the overlay; until the first such event this
 * component leaves it as authored.
 */
namespace Flintmere;

/// <summary>Shows its overlay while a replay plays.</summary>
public sealed class UI_Overlay : Component
{
    public SceneObject overlay = null!;

    protected override void OnStart()
    {
        M_EventsManager.SAddListener<EventReplayStarted>(_ => overlay.SetActive(true));
        M_EventsManager.SAddListener<EventReplayStoped>(_ => overlay.SetActive(false));
    }
}
