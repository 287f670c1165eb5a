namespace Quenwick;

public interface IEvent
{
    /// <summary>Seconds since the game started, at the moment the event was made.</summary>
    float GetTimeStamp();
}

/// <summary>Sees every dispatched event.</summary>
public interface IListener
{
    /// <summary>Answers true to consume the event.</summary>
    bool Handle(IEvent e);
}

/// <summary>Sees only the events of the classes that it names.</summary>
public interface ISpecificListener
{
    /// <summary>Answers true to consume the event.</summary>
    bool Handle(IEvent e);

    Type[] GetEventsHandled();
}
