namespace Flintmere.Engine;

/// <summary>The surface that is drawn on, in pixels. The host keeps it current.</summary>
public static class Display
{
    private static Rect? s_safeArea;

    static Display()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    public static Int2 Size { get; set; }

    public static float DotsPerInch { get; set; } = 96;

    public static Rect Bounds => new(Vector2.Zero, Size.ToVector());

    public static Rect SafeArea
    {
        get => s_safeArea ?? Bounds;
        set => s_safeArea = value;
    }

    public static IReadOnlyList<Rect> Cutouts { get; set; } = [];

    /// <summary>The game's wish, which the host's loop follows.</summary>
    public static int TargetFrameRate { get; set; }

    /// <inheritdoc cref="TargetFrameRate"/>
    public static bool VerticalSync { get; set; }

    public static string Resolution => $"{Size.X} x {Size.Y}";

    private static void Reset()
    {
        Size = new Int2(1280, 720);
        s_safeArea = null;
        Cutouts = [];
        TargetFrameRate = 60;
        VerticalSync = false;
    }
}
