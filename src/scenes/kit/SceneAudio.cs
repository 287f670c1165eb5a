namespace Flintmere.Scenes;

/// <summary>The four sources that a scene hands to the audio manager.</summary>
public sealed class SceneAudio
{
    public AudioSource Ambient { get; } = new() { Loop = true };

    public AudioSource Music { get; } = new() { Loop = true };

    public AudioSource Effects { get; } = new();

    public AudioSource SecondaryEffects { get; } = new();

    public SceneObject Compose() => new SceneObject("Audio").With(Ambient, Music, Effects, SecondaryEffects);
}
