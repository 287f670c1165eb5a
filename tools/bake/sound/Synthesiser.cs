/*
 * Renders a score to stereo sound. Bake reads the score, has Play turn each note into mono
 * samples, and has Mix add them up once for each ear, with reverberation and either a loop or a
 * fade. One gain is then worked out from both channels together, which keeps their balance, and
 * the result is saved. Work runs in parallel but in a fixed order, and each track has its own
 * random numbers, so thread timing can't change the sound.
 */
namespace Flintmere.Bake;

/// <summary>Plays a score into a WAV file. The same score always gives the same sound.</summary>
public static class Synthesiser
{
    private const float HighestPeak = 0.8f;
    private const float LoudnessWindow = 0.3f;
    private const float LowestHertz = 28;

    public static void Bake(string scorePath, string wavePath)
    {
        var score = new ScoreReader(scorePath).Read();
        PlayedNote[] notes =
            [.. score.Tracks.Index().AsParallel().AsOrdered().SelectMany(each => Play(each.Item, each.Index))];
        float[][] channels =
            [.. Enumerable.Range(0, 2).AsParallel().AsOrdered().Select(side => Mix(score, notes, side))];

        var peak = channels.Max(channel => channel.Max(MathF.Abs));
        // The lower gain wins, so a sharp peak can leave a sound below its asked loudness. At -16
        // decibels the target is 0.158: a loudest level of 0.1 asks for 1.58, but a peak of 0.6
        // allows only 1.33.
        var gain = MathF.Min(MathF.Pow(10, score.Loudness / 20) / channels.Max(LoudestLevel), HighestPeak / peak);
        float[] Scaled(float[] channel) => Array.ConvertAll(channel, sample => sample * gain);
        Wave.Save(wavePath, Scaled(channels[0]), Scaled(channels[1]));
    }

    // No player strikes twice with quite the same force.
    private static IEnumerable<PlayedNote> Play(Track track, int seed)
    {
        var random = new Random(seed);
        return track.Notes.Select(note => new PlayedNote(
            Wave.Samples(note.Start),
            track.Instrument(note, random),
            track.Volume * note.Force * (1 + (0.1f * random.Noise())),
            track.Pan));
    }

    private static float[] Mix(Score score, PlayedNote[] notes, int side)
    {
        var length = Wave.Samples(score.Length);
        // The buffer holds the longer of the score and its last ringing note, with room for the
        // echoes after that. Max needs at least one note, which ScoreReader.Read ensures.
        var mix =
            new float[Math.Max(length, notes.Max(note => note.Start + note.Samples.Length)) + Wave.Samples(Room.Tail)];
        foreach (var (start, samples, volume, pan) in notes)
        {
            // The squares of the two ears' gains add up to the same power wherever the player
            // sits: pan 0 gives each 0.707, and pan 1 gives 0 and 1.
            var gain = volume * MathF.Sqrt((1 + (side == 0 ? -pan : pan)) / 2);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += samples[i] * gain;
            }
        }

        Room.AddTo(mix, score.Room, spread: side * 29);
        var rumbleFilter = new Filter();
        mix = Array.ConvertAll(mix, sample => rumbleFilter.HighPass(sample, LowestHertz));
        return score.Loops ? Wrapped(mix, length) : FadedOut(mix[..length]);
    }

    /// <summary>What rings on past the end is heard over the beginning, so the loop has no seam.</summary>
    private static float[] Wrapped(float[] mix, int length)
    {
        // The remainder lets a tail longer than the loop go round more than once: with a length of
        // 100, sample 250 lands on 50.
        for (var i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }

        return mix[..length];
    }

    private static float[] FadedOut(float[] mix)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            // The fade takes the last sixth of the sound and brings its final sample to exactly 0.
            mix[i] *= Wave.Rise(mix.Length - 1 - i, mix.Length / 6f);
        }

        return mix;
    }

    private static float LoudestLevel(float[] channel)
    {
        var window = Wave.Samples(LoudnessWindow);
        // This is the root mean square of the loudest window. A short last chunk is still divided
        // by the whole window, so it counts as quieter.
        return MathF.Sqrt(channel.Chunk(window).Max(chunk => chunk.Sum(sample => sample * sample)) / window);
    }

    private sealed record PlayedNote(int Start, float[] Samples, float Volume, float Pan);
}
