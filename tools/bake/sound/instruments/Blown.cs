/*
 * Synthesises flute, horn, bird and screech notes sample by sample. Each method sets up its own
 * phase and any filters, then passes Wave.Generate a function that advances the phase with Turn,
 * builds a tone from harmonics and shapes it with an envelope that starts at 0. That function
 * changes its phase and draws on filters or random numbers as it goes, so samples must be made
 * once each and in order.
 */
namespace Flintmere.Bake;

/// <summary>Sounds made with breath: they last as long as their note, and can glide.</summary>
internal static class Blown
{
    public static float[] Flute(Note note, Random random)
    {
        const float release = 0.07f;
        var (edge, hiss, softener) = (new Filter(9), new Filter(1.2f), new Filter());
        var vibratoRate = 5 + (0.4f * random.Noise());
        var phase = 0f;
        return Wave.Generate(note.Duration + (release / 2), time =>
        {
            // A player slides up into a note, and lets a long one waver.
            var vibrato = MathF.Sin(MathF.Tau * vibratoRate * time) * Wave.Rise(time - 0.18f, 0.45f);
            // The pitch starts 1.4% flat and soon closes in, so a note of 440 hertz begins near
            // 434. The vibrato then sways it by up to 0.5%.
            var pitch = note.PitchAt(time) * (1 + (0.005f * vibrato) - (0.014f * MathF.Exp(-time / 0.035f)));
            phase = Turn(phase, pitch);
            var tone = MathF.Sin(phase) + (0.2f * MathF.Sin(2 * phase)) + (0.11f * MathF.Sin(3 * phase))
                + (0.025f * MathF.Sin(4 * phase));
            var air = softener.LowPass(random.Noise(), 6000);
            // One stream of noise feeds both filters: one follows the note, the other sits two
            // octaves above it.
            var breath = (0.9f * edge.BandPass(air, pitch)) + (0.09f * hiss.BandPass(air, pitch * 4));
            var puff = 1 + (2.5f * MathF.Exp(-time / 0.05f));
            var swell = (1 + (0.08f * vibrato)) * (0.7f + (0.3f * MathF.Exp(-time / 1.2f)));
            // Breath rises faster than tone, so it is heard first. The closing fade lasts 0.105
            // seconds, from 0.07 before the note's end to 0.035 after it.
            return 0.5f * ((tone * Wave.Rise(time, 0.06f) * swell) + (breath * puff * Wave.Rise(time, 0.015f)))
                * Wave.Rise(note.Duration + (release / 2) - time, release * 1.5f);
        });
    }

    // The harder a horn is blown, the more of its harmonics sound.
    public static float[] Horn(Note note, Random random)
    {
        var seconds = note.Duration + 0.1f;
        var waverRate = 4 + random.Noise();
        var phase = 0f;
        return Wave.Generate(seconds, time =>
        {
            var force = Wave.Rise(time, 0.11f) * Wave.Rise(seconds - time, 0.22f);
            var waver = (0.002f * MathF.Sin(MathF.Tau * waverRate * time)) - (0.03f * MathF.Exp(-time / 0.05f));
            phase = Turn(phase, note.PitchAt(time) * (1 + waver));
            // Force sets the brightness as well as the level: each harmonic has 0.25 of the one
            // before at the faintest, and 0.62 at full force.
            return 0.4f * force * Harmonics(phase, 0.25f + (0.37f * force), 10);
        });
    }

    public static float[] Bird(Note note, Random random)
    {
        var warbleRate = 45 + (20 * random.Noise());
        var phase = 0f;
        return Wave.Generate(note.Duration, time =>
        {
            phase = Turn(phase, note.PitchAt(time) * (1 + (0.018f * MathF.Sin(MathF.Tau * warbleRate * time))));
            // Half a sine wave, squared below, swells from 0 to its height mid-note and back.
            var envelope = MathF.Sin(MathF.PI * time / note.Duration);
            return 0.5f * envelope * envelope * Harmonics(phase, 0.07f, 2);
        });
    }

    // A rattling throat, heard through the two resonances of an open beak.
    public static float[] Screech(Note note, Random random)
    {
        var (throat, beak) = (new Filter(2.5f), new Filter(4));
        var seconds = note.Duration + 0.04f;
        var phase = 0f;
        return Wave.Generate(seconds, time =>
        {
            var rattle = MathF.Sin(MathF.Tau * 38 * time);
            phase = Turn(phase, note.PitchAt(time) * (1 + (0.03f * rattle) + (0.08f * random.Noise())));
            // The same rattle that bends the pitch also swings the loudness between 0.4 and 1.
            var voice = (Harmonics(phase, 0.8f, 8) + (0.25f * random.Noise())) * (0.7f + (0.3f * rattle));
            return (throat.BandPass(voice, 1150) + (0.6f * beak.BandPass(voice, 2400)))
                * Wave.Rise(time, 0.03f) * Wave.Rise(seconds - time, seconds / 2);
        });
    }

    /// <summary>
    /// Adding up small steps keeps the wave unbroken while the pitch moves, where multiplying pitch
    /// by time would make it jump. Dropping whole turns keeps the float precise and can't be heard,
    /// since harmonics are whole multiples of the phase.
    /// </summary>
    private static float Turn(float phase, float hertz) => (phase + (MathF.Tau * hertz / Wave.SampleRate)) % MathF.Tau;

    private static float Harmonics(float phase, float falloff, int count)
    {
        var (sum, level) = (0f, 1f);
        for (var number = 1; number <= count; number++, level *= falloff)
        {
            sum += level * MathF.Sin(number * phase);
        }

        return sum;
    }
}
