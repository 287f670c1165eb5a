namespace Flintmere.Bake;

/// <summary>
/// One sound as content/audio/README.md describes it, with every phrase written out. Times are in seconds.
/// </summary>
internal sealed class Score
{
    public float Length { get; set; }

    public bool Loops { get; set; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>The level of the loudest stretch, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -16;

    public List<Track> Tracks { get; } = [];
}

/// <summary>One player. Pan runs from -1 on the left to 1 on the right.</summary>
internal sealed record Track(Instrument Instrument, float Volume, float Pan, List<Note> Notes);

/// <summary>A note that glides from <c>Pitch</c> to <c>EndPitch</c>, both in hertz.</summary>
internal readonly record struct Note(float Start, float Duration, float Pitch, float EndPitch, float Force)
{
    public float PitchAt(float time) => Pitch * MathF.Pow(EndPitch / Pitch, MathF.Min(time / Duration, 1));
}
