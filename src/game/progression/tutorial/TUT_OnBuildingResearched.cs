/*
 * Subscribes to research and widget events in OnCreated, but only when the loading type is the
 * tutorial; otherwise nothing here shows the object or raises onWidgetClosed.
 */
namespace Flintmere;

/// <summary>In a tutorial game, shows its object when the first building is researched.</summary>
public sealed class TUT_OnBuildingResearched : Component
{
    public SceneObject uiToShow = null!;
    public Signal onWidgetClosed = new();

    private bool m_alreadyFired;

    protected override void OnCreated()
    {
        if (M_LoadingManager.SGetCurrentLoadingType() == LoadingType.TUTORIAL_GAME)
        {
            M_EventsManager.SAddListener<EventBuildingResearched>(OnResearched);
            // Passes on each widget close, with no guard like the one that limits the research
            // handler to its first event.
            M_EventsManager.SAddListener<EventWidgetClosed>(_ => onWidgetClosed.Raise());
        }
    }

    private void OnResearched(EventBuildingResearched e)
    {
        if (!m_alreadyFired)
        {
            m_alreadyFired = true;
            uiToShow.SetActive(true);
        }
    }
}
