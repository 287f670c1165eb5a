namespace Flintmere.Engine;

/// <summary>One playing of a clip. Its gain glides to every new value, because a jump is heard as a click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneOff)
{
    private const float GlideSeconds = 0.03f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private readonly SampleReader _samples = new(clip);
    private readonly int _length = clip.SampleCount / Mixer.Channels;
    private volatile bool _isStopped;
    private int _position;
    private float _gain;

    public AudioSource Source => source;

    /// <summary>A voice waits for the end of the frame that made it, by when its source's volume is settled.</summary>
    public bool HasBegun { get; private set; }

    public bool IsPlaying => !_isStopped && _position < _length;

    public bool IsOver => _position >= _length || (_isStopped && _gain == 0);

    public bool IsOneOff => isOneOff;

    private AudioClip Clip => clip;

    private bool Loops => source.Loop && !isOneOff;

    private float TargetGain => _isStopped || source.IsPaused || source.Mute ? 0 : source.Volume * volumeScale;

    public void Stop() => _isStopped = true;

    public void Begin()
    {
        if (!HasBegun)
        {
            HasBegun = true;

            // A loop does not start from silence as other clips do, so it is faded in.
            _gain = Loops ? 0 : TargetGain;
        }
    }

    /// <summary>The same sound started twice at once is not heard as two, only as one that is too loud.</summary>
    public bool IsDoubledBy(Voice other) =>
        isOneOff && other.IsOneOff && !HasBegun && IsPlaying && clip == other.Clip;

    public void AddTo(Span<float> mix)
    {
        var target = TargetGain;
        var isHalting = _isStopped || source.IsPaused;
        for (var i = 0; i + 1 < mix.Length && _position < _length; i += Mixer.Channels)
        {
            if (isHalting && _gain == 0)
            {
                return;
            }

            _gain = _gain < target ? MathF.Min(_gain + GlideStep, target) : MathF.Max(_gain - GlideStep, target);
            var level = _gain / short.MaxValue;
            mix[i] += _samples[_position * Mixer.Channels] * level;
            mix[i + 1] += _samples[(_position * Mixer.Channels) + 1] * level;
            if (++_position == _length && Loops)
            {
                _position = 0;
            }
        }
    }

    /// <summary>Moves on as if this many samples of each channel had been heard.</summary>
    public void Skip(int count)
    {
        _gain = TargetGain;
        if (!source.IsPaused && _position < _length)
        {
            _position = Loops ? (_position + count) % _length : _position + count;
        }
    }
}
