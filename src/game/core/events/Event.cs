namespace Flintmere;

/// <summary>A message on the bus. Its class is its identity.</summary>
[Serializable]
public class Event : IEvent
{
    /// <summary>Scaled seconds since the game scene started.</summary>
    public float timeStamp = M_GameHelper.SGetTimeSinceGameStart();

    public float GetTimeStamp() => timeStamp;
}

/// <summary>A command of the player, which its owner executes and a replay records and plays back.</summary>
[Serializable]
public class CommandEvent : Event;

/// <summary>A recorded command that takes the place of a certain event when that arrives.</summary>
[Serializable]
public abstract class CommandEventTriggerable(Type? type = null) : CommandEvent
{
    public Type? type = type;

    public Type? GetEventType() => type;

    public abstract bool Handle(Event e);
}

/// <summary>Tells of something that the player did directly.</summary>
public abstract class NotificationEvent : Event
{
    /// <summary>The command that does the same again.</summary>
    public abstract CommandEvent ToCommand();
}
