using System.Runtime.InteropServices;

namespace Flintmere.Bake;

/// <summary>Sound as arrays of samples, and the one file format that the engine's AudioClip reads.</summary>
internal static class Wave
{
    public const int SampleRate = 44100;

    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Calls the function with each sample's time in turn, so it may keep state.</summary>
    public static float[] Generate(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAt((float)i / SampleRate);
        }

        return samples;
    }

    /// <summary>An envelope that is 0 up to time 0 and rises smoothly to 1.</summary>
    public static float Rise(float time, float seconds)
    {
        var share = Math.Clamp(time / seconds, 0, 1);
        return share * share * (3 - (2 * share));
    }

    public static float Noise(this Random random) => (random.NextSingle() * 2) - 1;

    public static void Save(string path, float[] left, float[] right)
    {
        var samples = new short[left.Length * Channels];
        for (var i = 0; i < left.Length; i++)
        {
            samples[i * Channels] = (short)MathF.Round(left[i] * short.MaxValue);
            samples[(i * Channels) + 1] = (short)MathF.Round(right[i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16); // The length of the format that follows.
        file.Write((short)1); // Uncompressed.
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
