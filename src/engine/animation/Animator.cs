/*
 * Advances one clip's time each frame, poses its objects and runs the cues that have come due.
 * OnFrame takes up a waiting trigger first, so the new clip already advances in that same frame.
 * Play and deactivation both raise _runs, which lets Advance notice that a cue has changed the
 * animation beneath it.
 */
namespace Flintmere.Engine;

/// <summary>
/// Plays one clip at a time. It begins with the first clip whenever its object is activated; disabling the component
/// only freezes the pose. A trigger plays the clip of the same name.
/// </summary>
public sealed class Animator(params IReadOnlyList<AnimationClip> clips) : Component
{
    private string? _trigger;
    private float _time;
    private int _nextCue;
    private int _runs;
    private bool _isHolding;

    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    public AnimationClip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    public void Play(string state)
    {
        Current = Find(state)
            ?? throw new ArgumentException($"\"{Owner?.Name}\" has no clip \"{state}\".", nameof(state));
        Rewind();
        // Cues at time 0 do not run here but in the next Advance.
        Current.Pose?.Invoke(0);
    }

    /// <summary>Taken up in the animator's next frame.</summary>
    public void SetTrigger(string name) => _trigger = name;

    public void ResetTrigger(string name) => _trigger = _trigger == name ? null : _trigger;

    protected override void OnEnabled()
    {
        if (Current is null && Clips.Count > 0)
        {
            Play(Clips[0].Name);
        }
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            Current = null;
            _runs++;
        }
    }

    protected override void OnFrame()
    {
        if (_trigger is { } trigger)
        {
            _trigger = null;
            Play(trigger);
        }

        if (Current is { } clip && !_isHolding)
        {
            Advance(clip);
        }
    }

    private void Advance(AnimationClip clip)
    {
        _time += Clock.DeltaFor(UseUnscaledTime) * Speed;
        clip.Pose?.Invoke(MathF.Min(_time, clip.Duration));
        // A cue may call Play or deactivate the object. Then _runs no longer matches, and neither
        // the old clip's remaining cues nor its ending may touch the new state.
        var run = _runs;
        while (run == _runs && _nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= _time)
        {
            // The index moves on before the cue runs, so that a Play inside it can reset the index
            // to 0 and have that stand.
            clip.Cues[_nextCue++].Run();
        }

        if (run != _runs || _time < clip.Duration)
        {
            return;
        }

        if (clip.Loops)
        {
            // The overshoot carries into the next round: with a duration of 1, a time of 1.25
            // becomes 0.25. Cues up to there run in the next frame.
            _time %= clip.Duration;
            _nextCue = 0;
        }
        else if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            _isHolding = true;
        }
    }

    private void Rewind()
    {
        _time = 0;
        _nextCue = 0;
        _isHolding = false;
        _runs++;
    }

    private AnimationClip? Find(string state)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == state)
            {
                return Clips[i];
            }
        }

        return null;
    }
}
