namespace Flintmere.Bake;

/// <summary>Reverberation: damped echoes of unrelated lengths, smeared until none can be told apart.</summary>
internal static class Room
{
    /// <summary>After this many seconds the echoes are too faint to hear.</summary>
    public const float Tail = 2.5f;

    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;

    private static readonly int[] s_echoDelays = [1123, 1213, 1301, 1409, 1499, 1601, 1709, 1823];
    private static readonly int[] s_smearDelays = [233, 347, 449, 571];

    /// <param name="samples">One channel, changed in place.</param>
    /// <param name="share">How much of the reverberation is added.</param>
    /// <param name="spread">Samples added to every delay. A different one for each ear makes the room wide.</param>
    public static void AddTo(float[] samples, float share, int spread)
    {
        var wet = new float[samples.Length];
        foreach (var delay in s_echoDelays)
        {
            AddEchoes(samples, wet, delay + spread);
        }

        foreach (var delay in s_smearDelays)
        {
            Smear(wet, delay + spread);
        }

        // Echoes of the bass only muddy it.
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += filter.HighPass(wet[i], 180) * share / 4;
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            damped = float.Lerp(echo, damped, Damping);
            echo = dry[i] + (damped * Feedback);
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var stored = line[i % delay] = samples[i] + (delayed / 2);
            samples[i] = delayed - (stored / 2);
        }
    }
}
