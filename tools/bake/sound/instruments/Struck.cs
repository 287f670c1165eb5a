/*
 * Turns one note into a buffer of samples for a struck or plucked sound. The tuned methods list
 * partials and hand them to Ring, which adds up decaying sine waves under one envelope; Drum and
 * Shaker compute their samples directly. Where a hit should be heard, WithKnock then mixes a short
 * burst of noise into the finished buffer. Filters and phases last for one call, so only the state
 * of the random generator carries over between notes.
 */
namespace Flintmere.Bake;

/// <summary>Things that are hit or plucked, most of them a few partials that each die away at their own rate.</summary>
internal static class Struck
{
    /// <summary>
    /// In hertz. Ring skips partials at or above it: a marimba note at 1300 loses its 9.9 partial
    /// (12870) and keeps the 3.99 one (5187).
    /// </summary>
    private const float HighestPartial = 12000;

    public static float[] Strings(Note note, Random random)
    {
        // Where the finger meets the string decides which harmonics are weak.
        var place = 0.17f + (0.03f * random.Noise());
        // Ratios stretch slightly, so the 14th partial sits at about 14.22. With place at 0.17 the
        // sixth gets sin(1.02π), about -0.06, and nearly vanishes. Higher partials die sooner: at
        // 450 Hz the first decays in 0.5 s, the 14th in 0.094 s.
        var partials = Enumerable.Range(1, 14).Select(number => new Partial(
            number * (1 + (0.00008f * number * number)),
            MathF.Sin(MathF.PI * number * place) / MathF.Pow(number, 1.45f),
            0.75f / (1 + (number * note.Pitch / 900))));
        return Ring(note, note.Duration + 1.2f, 0.003f, [.. partials]);
    }

    public static float[] Marimba(Note note, Random random)
    {
        // Four times the pitch halves the decay. Ringing for seven decays leaves about a
        // thousandth of the level.
        var decay = 0.3f * MathF.Sqrt(262 / note.Pitch);
        Partial[] partials = [new(1, 0.8f, decay), new(3.99f, 0.22f, decay / 4), new(9.9f, 0.05f, decay / 12)];
        return WithKnock(Ring(note, decay * 7, 0.002f, partials), 1400, 0.2f, random);
    }

    public static float[] Stones(Note note, Random random)
    {
        // The first two partials lie so close that they beat: at 500 Hz they differ by 1.5 Hz.
        Partial[] partials =
            [new(1, 0.6f, 0.5f), new(1.003f, 0.2f, 0.6f), new(2.76f, 0.16f, 0.14f), new(5.4f, 0.06f, 0.05f)];
        return WithKnock(Ring(note, 3, 0.001f, partials), 3500, 0.1f, random);
    }

    public static float[] Block(Note note, Random random)
    {
        Partial[] partials = [new(1, 0.8f, 0.028f), new(1.58f, 0.3f, 0.016f), new(2.61f, 0.16f, 0.01f)];
        return WithKnock(Ring(note, 0.25f, 0.001f, partials), note.Pitch * 2, 0.5f, random);
    }

    // A skin is tightest as it is hit, so its pitch falls.
    public static float[] Drum(Note note, Random random)
    {
        var decay = 0.16f * MathF.Sqrt(100 / note.Pitch);
        var phase = 0f;
        var samples = Wave.Generate(decay * 8, time =>
        {
            // The phase is summed step by step because the frequency changes, from 1.5 times the
            // pitch at the hit to about 1.18 times after 0.02 s. This relies on samples being
            // asked for once each, in order of time.
            phase += MathF.Tau * note.Pitch * (1 + (0.5f * MathF.Exp(-time / 0.02f))) / Wave.SampleRate;
            var overtones = (0.45f * MathF.Sin(phase * 1.59f)) + (0.3f * MathF.Sin(phase * 2.3f));
            var tone = MathF.Sin(phase) + (overtones * MathF.Exp(-2 * time / decay));
            return 0.7f * tone * MathF.Exp(-time / decay) * Wave.Rise(time, 0.002f);
        });
        return WithKnock(samples, 900, 0.8f, random);
    }

    public static float[] Shaker(Note note, Random random)
    {
        var (husk, softener) = (new Filter(1.4f), new Filter());
        return Wave.Generate(0.3f, time => Wave.Rise(time, 0.018f) * MathF.Exp(-time / 0.035f) * 2
            * softener.LowPass(husk.BandPass(random.Noise(), note.Pitch), 9000));
    }

    private static float[] Ring(Note note, float seconds, float attack, Partial[] partials)
    {
        // The second Rise runs on the time left, so the last third fades out even if a partial
        // still sounds.
        var envelope = Wave.Generate(seconds, time => Wave.Rise(time, attack) * Wave.Rise(seconds - time, seconds / 3));
        var tone = new float[envelope.Length];
        foreach (var partial in partials.Where(partial => partial.Ratio * note.Pitch < HighestPartial))
        {
            // One multiplication by turn advances the angle by a sample and shrinks the length,
            // which saves a sine and an exponential each time. The swing starts on the real axis,
            // so its imaginary part, the sound, starts at zero.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / (partial.Decay * (double)Wave.SampleRate)),
                Math.Tau * partial.Ratio * note.Pitch / Wave.SampleRate);
            Complex swing = partial.Level;
            for (var i = 0; i < tone.Length; i++, swing *= turn)
            {
                tone[i] += (float)swing.Imaginary * envelope[i];
            }
        }

        return tone;
    }

    /// <summary>
    /// Changes the given buffer and returns the same one. A buffer shorter than the 0.05 s knock
    /// cuts the knock off.
    /// </summary>
    private static float[] WithKnock(float[] samples, float hertz, float level, Random random)
    {
        var filter = new Filter(1.5f);
        var knock = Wave.Generate(0.05f, time =>
            filter.BandPass(random.Noise() * Wave.Rise(time, 0.001f), hertz) * MathF.Exp(-time / 0.006f));
        for (var i = 0; i < Math.Min(knock.Length, samples.Length); i++)
        {
            samples[i] += knock[i] * level;
        }

        return samples;
    }

    private readonly record struct Partial(float Ratio, float Level, float Decay);
}
