using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flintmere.Desktop;

/// <summary>Feeds the default sound device from SDL's audio thread, so that a slow frame does not stutter.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerChunk = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Action<Span<float>>> _mix;

    /// <param name="sampleRate">That of the mix; SDL converts it for the device.</param>
    /// <param name="mix">Fills a buffer with the next samples, left and right in turn.</param>
    public AudioOutput(int sampleRate, Action<Span<float>> mix)
    {
        _mix = new GCHandle<Action<Span<float>>>(mix);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = sampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var state = GCHandle<Action<Span<float>>>.ToIntPtr(_mix);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, state);
        }

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            EngineLog.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mix.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mix = GCHandle<Action<Span<float>>>.FromIntPtr(state).Target;
        var chunk = stackalloc float[SamplesPerChunk];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
