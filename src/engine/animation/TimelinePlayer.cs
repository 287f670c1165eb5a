namespace Flintmere.Engine;

/// <summary>Plays a cut scene on real time, from its first frame on. The cues are in order of time.</summary>
public sealed class TimelinePlayer(float duration, params IReadOnlyList<Cue> cues) : Component
{
    private int _nextCue;

    /// <summary>Raised once, when the timeline has played to its end or was stopped early.</summary>
    public event Action<TimelinePlayer>? Stopped;

    public bool IsPlaying { get; private set; } = true;

    public float Time { get; private set; }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Stopped?.Invoke(this);
        }
    }

    protected override void OnFrame()
    {
        Time += IsPlaying ? Clock.RealDelta : 0;
        while (IsPlaying && _nextCue < cues.Count && cues[_nextCue].Time <= Time)
        {
            cues[_nextCue++].Run();
        }

        if (Time >= duration)
        {
            Stop();
        }
    }
}
