/*
 * Queues events and offers each, oldest first, to the filter, the general listeners, the listeners
 * bound to its type and the delegates for its type. Within a group, the order of registration
 * counts. The first to answer true consumes the event: nobody after it is asked, and the Update
 * pass ends, leaving the remaining events for the next one.
 */
using System.Text;

namespace Flintmere;

/// <summary>A queue of events and those who listen to them. A listener answers whether it consumed the event.</summary>
public class UT_EventSystem : UT_IClearable
{
    // Listeners that keep answering each other then cost frames, not the whole program.
    private const int MostEventsPerPass = 100_000;

    private readonly List<IListener> m_listeners = [];
    private readonly Dictionary<Type, List<ISpecificListener>> m_specificListeners = [];
    private readonly Dictionary<Type, List<Func<Event, bool>>> m_delegateListeners = [];
    // Each with whether the player's doing published it, so that what it brings about answers them too.
    private readonly Queue<(Event Event, bool IsPlayers)> m_events = [];
    /// <summary>
    /// There is one slot, so a new filter replaces the previous one.
    /// </summary>
    private Func<Event, bool>? m_filteringListener;

    /// <summary>
    /// Whether the player caused the event is read now, because at dispatch Input no longer
    /// describes the moment of publishing.
    /// </summary>
    public void PublishEvent(Event e) =>
        m_events.Enqueue((e ?? throw new ArgumentException("Event cannot be a null."), Input.IsPlayersDoing));

    /// <summary>Dispatches until the queue is empty or an event is consumed.</summary>
    public void Update()
    {
        // Events that listeners publish meanwhile join the end of the queue and can still go out
        // in this pass. The count is tested before dequeuing, so reaching the limit loses no
        // event.
        for (var i = 0; i < MostEventsPerPass && m_events.TryDequeue(out var queued); i++)
        {
            // Disposed at the end of each turn, also on return or an exception, so the setting
            // holds for this event's listeners only.
            using var followUp = Input.FollowUpOn(queued.IsPlayers);
            if (Dispatch(queued.Event))
            {
                return;
            }
        }
    }

    public void AddFilteringListener(Func<Event, bool> listener) => m_filteringListener = listener;

    /// <summary>
    /// Repeats are not filtered here as in the typed lists: a listener added twice is offered each
    /// event twice.
    /// </summary>
    public void AddListener(IListener listener) =>
        m_listeners.Add(listener ?? throw new ArgumentException("Listener cannot be a null."));

    public void AddListener(ISpecificListener listener)
    {
        if (listener is null)
        {
            throw new ArgumentException("Listener cannot be a null.");
        }

        foreach (var type in listener.GetEventsHandled())
        {
            AddOnce(m_specificListeners, type, listener);
        }
    }

    public void AddListener(Type eventType, Func<Event, bool> onEvent) =>
        AddOnce(
            m_delegateListeners,
            eventType,
            onEvent ?? throw new ArgumentException("Delegate Listener cannot be null."));

    /// <summary>The filter stays.</summary>
    public virtual void Clear()
    {
        m_events.Clear();
        m_listeners.Clear();
        // The lists are emptied in place, so an Offer that is walking one sees its count drop to 0
        // and stops.
        foreach (var listeners in m_specificListeners.Values)
        {
            listeners.Clear();
        }

        foreach (var handlers in m_delegateListeners.Values)
        {
            handlers.Clear();
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder()
            .AppendLine("{")
            .AppendLine($"{nameof(UT_EventSystem)}:")
            .AppendLine($"\nFilter listener: {m_filteringListener?.GetType().Name ?? "Not set."}")
            .AppendLine("\nRegistered Listeners:\n")
            .AppendLine($"Listeners Count: {m_listeners.Count}\n");
        Describe(text, m_listeners, "");
        Describe(text.AppendLine("\nRegistered Specific Listeners:\n"), m_specificListeners);
        Describe(text.AppendLine("\nRegistered Delegate Listeners:\n"), m_delegateListeners);
        return text.AppendLine("}").ToString();
    }

    private static void AddOnce<T>(Dictionary<Type, List<T>> byType, Type eventType, T listener)
    {
        if (!byType.TryGetValue(eventType, out var listeners))
        {
            byType[eventType] = listeners = [];
        }

        // Compared by equality, which for delegates means the same target and method.
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    // Those who register while an event is dispatched hear from the next one on.
    private static bool Offer<T>(List<T>? listeners, Event e, Func<T, Event, bool> handle)
    {
        // The count is fixed at the start: if the first of 3 listeners adds a fourth, this event
        // still stops at the third. The second test in the loop guards against a list that shrinks
        // meanwhile. No list counts as 0.
        var count = listeners?.Count ?? 0;
        for (var i = 0; i < count && i < listeners!.Count; i++)
        {
            if (handle(listeners[i], e))
            {
                return true;
            }
        }

        return false;
    }

    private static void Describe<T>(StringBuilder text, List<T> listeners, string indent)
        where T : notnull
    {
        foreach (var (index, listener) in listeners.Index())
        {
            // The hash code helps to tell apart several listeners of the same class.
            text.AppendLine($"{indent}[{index}]: {listener.GetType().Name} : {listener.GetHashCode()}");
        }
    }

    private static void Describe<T>(StringBuilder text, Dictionary<Type, List<T>> byType)
        where T : notnull
    {
        foreach (var (index, (type, listeners)) in byType.Index())
        {
            Describe(text.AppendLine($"[{index}]: {type.Name}"), listeners, "   ");
        }

        // Includes types whose listeners Clear has removed, since their empty lists stay in the
        // table.
        text.AppendLine($"\nEventTypes Count: {byType.Count}");
        text.AppendLine($"Listeners Count: {byType.Values.Sum(listeners => listeners.Count)}\n");
    }

    /// <summary>
    /// The typed tables are searched by the exact class, so a listener for CommandEvent is not
    /// offered an EV_ComPlaceBuilding. The || operators skip the later groups once one has consumed
    /// the event.
    /// </summary>
    private bool Dispatch(Event e) =>
        m_filteringListener?.Invoke(e) == true
        || Offer(m_listeners, e, static (listener, e) => listener.Handle(e))
        || Offer(m_specificListeners.GetValueOrDefault(e.GetType()), e, static (listener, e) => listener.Handle(e))
        || Offer(m_delegateListeners.GetValueOrDefault(e.GetType()), e, static (handler, e) => handler(e));
}
