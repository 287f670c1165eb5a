using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>
/// A 16-bit stereo sound at the mixer's rate. A baked one stays in memory only while something plays it.
/// </summary>
public sealed class AudioClip
{
    private const int WaveHeaderLength = 44;

    private readonly Func<short[]> _load;
    private readonly WeakReference<short[]?> _loaded = new(null);

    /// <param name="name">What logs call it.</param>
    /// <param name="samples">Left and right in turn.</param>
    public AudioClip(string name, short[] samples)
        : this(name, samples.Length, () => samples)
    {
    }

    private AudioClip(string name, int sampleCount, Func<short[]> load)
    {
        Name = name;
        Length = (float)sampleCount / Mixer.Channels / Mixer.SampleRate;
        _load = load;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public override string ToString() => Name;

    internal static AudioClip FromBakedFile(string name, string path)
    {
        var count = (int)Math.Max(new FileInfo(path).Length - WaveHeaderLength, 0) / sizeof(short);
        return new AudioClip(name, count, () => ContentFolder.Read(path, file => ReadSamples(file, count)));
    }

    internal short[] LoadSamples()
    {
        if (!_loaded.TryGetTarget(out var samples))
        {
            samples = _load();
            _loaded.SetTarget(samples);
        }

        return samples;
    }

    private static short[] ReadSamples(string path, int count)
    {
        var samples = GC.AllocateUninitializedArray<short>(count);
        using var file = File.OpenRead(path);
        file.Position = WaveHeaderLength;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
