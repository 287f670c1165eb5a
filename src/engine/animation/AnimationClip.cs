namespace Flintmere.Engine;

/// <summary>Something that happens at a moment of a clip or timeline, in seconds from its start.</summary>
public readonly record struct Cue(float Time, Action Run);

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed class AnimationClip(string name, float duration)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loops { get; init; }

    /// <summary>The state that follows when a clip that does not loop has ended.</summary>
    public string? Next { get; init; }

    /// <summary>Poses the animated objects for a time in seconds from the clip's start.</summary>
    public Action<float>? Pose { get; init; }

    public IReadOnlyList<Cue> Cues { get; init; } = [];

    /// <summary>A loop that shows the frames of a drawing.</summary>
    public static AnimationClip OfFrames(string name, SpriteRenderer renderer, SpriteSequence frames) =>
        new(name, frames.Duration > 0 ? frames.Duration : 1)
        {
            Loops = true,
            Pose = time => renderer.Sprite = frames.At(time),
        };
}
