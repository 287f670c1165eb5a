namespace Flintmere.Engine;

/// <summary>Cuts its object's children off at its rectangle.</summary>
public sealed class ClipMask : Component
{
    /// <summary>The widths over which the children fade out towards the sides and towards the ends.</summary>
    public Vector2 Softness { get; set; }
}
