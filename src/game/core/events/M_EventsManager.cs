/*
 * Gives the game static access to one UT_EventSystem. SPublishEvent only queues, so the publisher
 * runs on before any listener has reacted, and Update later dispatches. Listeners register as
 * whole objects, as objects bound to certain event types, as handlers of one type, or as the
 * single filter.
 */
namespace Flintmere;

/// <summary>The event bus. Events are queued, and dispatched in the managers' next pass.</summary>
public sealed class M_EventsManager : Manager<M_EventsManager>, UT_IClearable, UT_IUpdateable
{
    private readonly UT_EventSystem m_eventSystem = new();
    private readonly HashSet<Type> m_eventsNotLog = [];

    // One wrapper per handler, so that registering a handler again is still recognised.
    private readonly Dictionary<Delegate, Func<Event, bool>> m_wrappers = [];

    private M_EventsManager()
    {
    }

    public static void SPublishEvent(Event e)
    {
        // Returns before Instance is touched once the program no longer runs; the event is
        // dropped.
        if (!App.IsRunning)
        {
            return;
        }

        var manager = Instance;
        if (!manager.m_eventsNotLog.Contains(Guard.NotNull(e).GetType()))
        {
            EngineLog.Info($"Event: {e.GetType().FullName}");
        }

        manager.m_eventSystem.PublishEvent(e);
    }

    /// <summary>Listens to events of exactly this class, and never consumes them.</summary>
    public static void SAddListener<TEvent>(Action<TEvent> onEvent)
        where TEvent : Event
    {
        var wrappers = Instance.m_wrappers;
        // TryAdd keeps the first wrapper, so a repeated handler passes on the same delegate, which
        // the event system refuses as a duplicate. A new lambda each time would count as another
        // listener.
        wrappers.TryAdd(Guard.NotNull(onEvent), e =>
        {
            onEvent((TEvent)e);
            return false;
        });
        SAddListener(typeof(TEvent), wrappers[onEvent]);
    }

    public static void SAddListener(Type eventType, Func<Event, bool> onEvent) =>
        Instance.m_eventSystem.AddListener(Guard.NotNull(eventType), Guard.NotNull(onEvent));

    public static void SAddListener(ISpecificListener listener) =>
        Instance.m_eventSystem.AddListener(Guard.NotNull(listener));

    public static void SAddListener(IListener listener) => Instance.m_eventSystem.AddListener(listener);

    public static void SAddFilteringListener(Func<Event, bool> listener) =>
        Instance.m_eventSystem.AddFilteringListener(Guard.NotNull(listener));

    public static void SNotLogEvent(Type eventType) => Instance.m_eventsNotLog.Add(eventType);

    public string GetInfo() => m_eventSystem.ToString();

    public void Clear()
    {
        // m_eventsNotLog is left alone, so a type that was silenced once, such as EventNewDay,
        // stays out of the log.
        m_eventSystem.Clear();
        m_wrappers.Clear();
    }

    public void Update() => m_eventSystem.Update();
}
