/*
 * Two listeners that name the event types they want in GetEventsHandled and receive them through
 * Handle. ListenerBuilding passes each event on to the callback set for its type, while
 * ListenerBaseBuilding leaves Handle to its subclasses.
 */
namespace Flintmere;

public abstract class ListenerBaseBuilding : ISpecificListener
{
    public Type[] GetEventsHandled() => [typeof(EventBuildingResearched)];

    public abstract bool Handle(IEvent e);
}

/// <summary>Tells a screen when a building has been researched or built.</summary>
public sealed class ListenerBuilding : ISpecificListener
{
    private Action<EventBuildingResearched>? m_onResearchedEvent;
    private Action<EventBuildingBuilt>? m_onBuiltEvent;

    public void SetOnResearched(Action<EventBuildingResearched> action) => m_onResearchedEvent = action;

    public void SetOnBuilt(Action<EventBuildingBuilt> action) => m_onBuiltEvent = action;

    public Type[] GetEventsHandled() => [typeof(EventBuildingResearched), typeof(EventBuildingBuilt)];

    public bool Handle(IEvent e)
    {
        switch (e)
        {
            case EventBuildingResearched researched:
                // Without a callback the event is dropped silently, and Handle returns false
                // either way.
                m_onResearchedEvent?.Invoke(researched);
                break;
            case EventBuildingBuilt built:
                m_onBuiltEvent?.Invoke(built);
                break;
        }

        return false;
    }
}
