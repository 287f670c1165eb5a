namespace Flintmere.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Ended,
    Canceled,
    Stationary,
}

/// <summary>A finger on the screen. It is still listed in the frame in which it lifts.</summary>
public readonly record struct Touch(long FingerId, Vector2 Position, TouchPhase Phase);
