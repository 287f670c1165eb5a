namespace Flintmere.Engine;

/// <summary>
/// Adds up everything that is playing. The game's thread starts sounds; the device's thread takes the mix.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const float LimiterKnee = 0.75f;
    private const float LimiterRoom = 0.23f;

    private static readonly Lock s_lock = new();
    private static readonly List<Voice> s_voices = [];
    private static bool s_hasDevice;

    static Mixer() => ProcessState.OnReset(() =>
    {
        lock (s_lock)
        {
            s_voices.Clear();
            s_hasDevice = false;
        }
    });

    /// <summary>Writes the next samples, left and right in turn. Safe on any thread, and allocates nothing.</summary>
    public static void Fill(Span<float> stereoInterleaved)
    {
        stereoInterleaved.Clear();
        lock (s_lock)
        {
            s_hasDevice = true;
            foreach (var voice in s_voices)
            {
                if (voice.HasBegun)
                {
                    voice.AddTo(stereoInterleaved);
                }
            }
        }

        foreach (ref var sample in stereoInterleaved)
        {
            sample = Limit(sample);
        }
    }

    /// <summary>
    /// Ends a frame: its new sounds begin. Unless a device is calling <see cref="Fill"/>, all sounds also move on by
    /// the frame's time, so that they end when they would have.
    /// </summary>
    public static void Advance(float seconds)
    {
        lock (s_lock)
        {
            foreach (var voice in s_voices)
            {
                voice.Begin();
                if (!s_hasDevice)
                {
                    voice.Skip((int)MathF.Round(seconds * SampleRate));
                }
            }

            s_voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (s_lock)
        {
            if (!voice.IsOneOff || (s_voices.Count < MostVoices && !s_voices.Exists(other => other.IsDoubledBy(voice))))
            {
                s_voices.Add(voice);
            }
        }
    }

    internal static void StopAll(AudioSource source)
    {
        lock (s_lock)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (s_lock)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Source == source && voice.IsPlaying)
                {
                    return true;
                }
            }

            return false;
        }
    }

    // Leaves ordinary levels alone, and bends louder ones so that they never reach full scale.
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0
            ? sample
            : MathF.CopySign(LimiterKnee + (LimiterRoom * MathF.Tanh(excess / LimiterRoom)), sample);
    }
}
