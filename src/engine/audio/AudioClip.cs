using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Flintmere.Engine;

/// <summary>A 16-bit stereo sound at the mixer's rate. A baked one is read from its file as it plays.</summary>
public sealed class AudioClip
{
    private const int WaveHeaderLength = 44;

    private readonly short[] _samples = [];
    private readonly SafeFileHandle? _file;

    /// <param name="name">What logs call it.</param>
    /// <param name="samples">Left and right in turn.</param>
    public AudioClip(string name, short[] samples)
    {
        Name = name;
        _samples = samples;
        SampleCount = samples.Length;
    }

    internal AudioClip(string name, string bakedFile)
    {
        Name = name;
        _file = ContentFolder.Read(bakedFile, path => File.OpenHandle(path, share: FileShare.Read | FileShare.Delete));
        SampleCount = (int)Math.Max(RandomAccess.GetLength(_file) - WaveHeaderLength, 0) / sizeof(short);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Mixer.Channels / Mixer.SampleRate;

    internal int SampleCount { get; }

    public override string ToString() => Name;

    /// <summary>Called on the device's thread, where nothing may be thrown: what cannot be read is silence.</summary>
    internal void Read(int first, Span<short> block)
    {
        block.Clear();
        if (_file is null)
        {
            _samples.AsSpan(first, Math.Min(block.Length, SampleCount - first)).CopyTo(block);
            return;
        }

        try
        {
            RandomAccess.Read(_file, MemoryMarshal.AsBytes(block), WaveHeaderLength + (first * sizeof(short)));
        }
        catch (IOException error)
        {
            EngineLog.Warning($"The sound \"{Name}\" cannot be read: {error.Message}");
        }
    }
}
