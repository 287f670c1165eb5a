namespace Flintmere.Engine;

/// <summary>Something that hides the world beneath it, so that it need not be drawn.</summary>
public interface IViewCover
{
    bool Covers(Rect world);
}

/// <summary>An orthographic view of the world, centred on its object. Screen points are pixels, y up.</summary>
public sealed class Camera : Component
{
    static Camera() => ProcessState.OnReset(() => Main = null);

    /// <summary>The scene's camera. Known from its creation, which is before any component is enabled.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 14;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A material whose tint colours everything that the camera shows.</summary>
    public Material? PostEffect { get; set; }

    /// <summary>Sprites below the fog layer are skipped where this covers them wholly.</summary>
    public IViewCover? Cover { get; set; }

    public float PixelsPerUnit => Display.Size.Y / (2 * Size);

    public Rect View => Rect.Around(Owner.Position.XY(), Display.Size.ToVector() / PixelsPerUnit);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector3 ScreenToWorld(Vector2 screen) => (View.Min + (screen / PixelsPerUnit)).WithZ();

    public Vector2 WorldToScreen(Vector3 world) => (world.XY() - View.Min) * PixelsPerUnit;

    /// <summary>(0, 0) is the lower left corner of the view and (1, 1) the upper right.</summary>
    public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Display.Size.ToVector());

    protected override void OnCreated() => Main = this;

    protected override void OnDestroyed() => Main = Main == this ? null : Main;
}
