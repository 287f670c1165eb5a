/*
 * Makes wind, rain, thunder and a roar by filtering random noise into bands and shaping the result
 * over the note's length. Wandering supplies slow random curves that move loudness and, for wind,
 * pitch as well. Wind and Rain fade with Swell, while Thunder and Roar use a rise and a fall of
 * their own and limit the sum with Tanh. Each call makes its own filters, one for each band, and
 * the order of random draws affects the result for a given seed.
 */
namespace Flintmere.Bake;

/// <summary>Sounds shaped from noise. A note's pitch says how bright they are.</summary>
internal static class Weather
{
    public static float[] Wind(Note note, Random random)
    {
        var (body, whistle, leaves, softener) = (new Filter(), new Filter(7), new Filter(0.8f), new Filter());
        var gusts = Wandering(note.Duration, 0.6f, random);
        return Wave.Generate(note.Duration, time =>
        {
            var gust = gusts(time);
            // One gust value moves everything together: from 0 to 1 it takes the pitch from 0.75
            // to 1.25 times the note's and the level from half to full. The leaves follow its
            // square, so at 0.5 they have a quarter of their strength.
            var pitch = note.PitchAt(time) * (0.75f + (0.5f * gust));
            var air = softener.LowPass(random.Noise(), 5000);
            var sound = (2 * body.LowPass(air, pitch)) + (1.6f * whistle.BandPass(air, pitch * 1.5f))
                + (0.16f * gust * gust * leaves.BandPass(air, 3200));
            return sound * (0.5f + (0.5f * gust)) * Swell(note, time);
        });
    }

    // Far drops merge into a hiss; near ones ring the leaves they fall on.
    public static float[] Rain(Note note, Random random)
    {
        const int dropsPerSecond = 45;
        var (hiss, body, softener) = (new Filter(0.5f), new Filter(), new Filter());
        var samples = Wave.Generate(note.Duration, time => Swell(note, time)
            * ((0.3f * hiss.BandPass(softener.LowPass(random.Noise(), 7000), note.Pitch))
                + (0.3f * body.LowPass(random.Noise(), 400))));
        // Two seconds give 90 drops. Each starts at least 0.05 s before the end and lasts 0.04 s,
        // which keeps the writes below inside the buffer; this presumes a note longer than 0.05 s.
        for (var count = (int)(note.Duration * dropsPerSecond); count > 0; count--)
        {
            var start = random.NextSingle() * (note.Duration - 0.05f);
            var pitch = note.Pitch * MathF.Pow(2, 1.2f * random.Noise());
            // Cubing makes loud drops rare: a draw of 0.5 gives 0.0375 of a possible 0.3, before
            // Swell.
            var level = 0.3f * MathF.Pow(random.NextSingle(), 3) * Swell(note, start);
            // The squared time makes the pitch climb as the drop rings, reaching nearly twice its
            // start by 0.04 s, though the sound has mostly died by then.
            var drop = Wave.Generate(0.04f, time =>
                MathF.Sin(
                    MathF.Tau * pitch * time * (1
                        + (12 * time))) * Wave.Rise(time, 0.001f) * MathF.Exp(-time / 0.004f));
            foreach (var (i, sample) in drop.Index())
            {
                samples[Wave.Samples(start) + i] += sample * level;
            }
        }

        return samples;
    }

    // The nearest part of the bolt arrives first and sharpest; the rest rolls in ever duller.
    public static float[] Thunder(Note note, Random random)
    {
        var (rumble, crack) = (new Filter(0.9f), new Filter());
        var rolls = Wandering(note.Duration, 3.5f, random);
        var crackles = Wandering(note.Duration, 40, random);
        return Wave.Generate(note.Duration, time =>
        {
            // The added 0.25 keeps the rumble going when rolls drifts to zero.
            var low = 9 * rumble.LowPass(random.Noise(), note.PitchAt(time)) * (0.25f + rolls(time));
            var high =
                2 * crack.LowPass(random.Noise(), note.PitchAt(time) * 7) * crackles(time) * MathF.Exp(-time / 0.35f);
            // Tanh holds the sum between -1 and 1 however high the gains push it. The fall is
            // spread over the whole note.
            return MathF.Tanh(low + high) * Wave.Rise(time, 0.03f) * Wave.Rise(note.Duration - time, note.Duration);
        });
    }

    public static float[] Roar(Note note, Random random)
    {
        var (blast, flame, softener) = (new Filter(1.2f), new Filter(), new Filter());
        var flutter = Wandering(note.Duration, 24, random);
        return Wave.Generate(note.Duration, time =>
        {
            var pitch = note.PitchAt(time);
            // A lower cut-off lets less noise through, so the gain rises to make up for it: 7 at a
            // pitch of 100, 3.5 at 400.
            var low = blast.LowPass(random.Noise(), pitch) * 70 / MathF.Sqrt(pitch);
            var high = flame.BandPass(softener.LowPass(random.Noise(), 5000), pitch * 6) * flutter(time);
            return MathF.Tanh((low * (0.6f + (0.4f * flutter(time)))) + high)
                * Wave.Rise(time, note.Duration / 8) * Wave.Rise(note.Duration - time, note.Duration * 0.65f);
        });
    }

    /// <summary>Notes that overlap by half add up to an even level.</summary>
    private static float Swell(Note note, float time) => MathF.Sin(MathF.PI * time / note.Duration);

    /// <summary>A level that drifts smoothly between random values from 0 to 1.</summary>
    private static Func<float, float> Wandering(float seconds, float turnsPerSecond, Random random)
    {
        // Two extra levels let the last turn read its right-hand neighbour: 3 s at 0.6 turns gives
        // three levels, and the end blends the second and third. All are drawn now, so asking
        // twice for the same time gives the same answer.
        float[] levels = [.. Enumerable.Range(0, (int)(seconds * turnsPerSecond) + 2).Select(_ => random.NextSingle())];
        return time =>
        {
            var turn = (int)(time * turnsPerSecond);
            return float.Lerp(levels[turn], levels[turn + 1], Wave.Rise((time * turnsPerSecond) - turn, 1));
        };
    }
}
