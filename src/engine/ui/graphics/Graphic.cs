namespace Flintmere.Engine;

/// <summary>Something drawn in a UI rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer lands on it, even while it is transparent, rather than on what lies beneath.
    /// </summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color color);

    protected internal virtual bool Contains(Vector2 local) => Box.Rect.Contains(local);
}
