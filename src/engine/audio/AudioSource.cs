namespace Flintmere.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-off sounds over it, all at its volume. Sound ignores the time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-off sound is under way and not paused.</summary>
    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    internal bool IsPaused { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Start(Clip, 1, isOneOff: false);
    }

    public void PlayOnce(AudioClip clip, float volumeScale = 1) => Start(clip, volumeScale, isOneOff: true);

    /// <summary>Ends the clip and the one-off sounds.</summary>
    public void Stop() => Mixer.StopAll(this);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    // One-off sounds ring out, or the button that leaves a scene would cut off its own click.
    protected override void OnDisabled()
    {
        _voice?.Stop();
        if (IsPaused)
        {
            Stop();
        }
    }

    private Voice? Start(AudioClip? clip, float volumeScale, bool isOneOff)
    {
        if (clip is null || !IsRunning)
        {
            return null;
        }

        IsPaused = false;
        var voice = new Voice(this, clip, volumeScale, isOneOff);
        Mixer.Add(voice);
        return voice;
    }
}
