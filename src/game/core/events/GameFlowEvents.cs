namespace Flintmere;

public sealed class EventLaunchTutorial(float delay) : Event
{
    public float delay = delay;
}

public sealed class EventWorldPause : Event;

public sealed class EventWorldResume : Event;

public sealed class EventReplayStarted : Event;

public sealed class EventReplayStoped : Event;

/// <summary>The game is won. A game over does not send it.</summary>
public sealed class EventEndGame : Event;

public sealed class EventAchievementConvention(int conventionId) : Event
{
    public int conventionId = conventionId;
}
