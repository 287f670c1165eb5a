namespace Flintmere.Engine;

/// <summary>
/// The root of a UI tree. On the screen it spans the display, scaled so that at least the reference size fits, and
/// canvases stack by <see cref="WorldRenderer.Order"/>. In the world it sorts with the sprites.
/// </summary>
public sealed class UiCanvas : WorldRenderer
{
    private static readonly List<UiCanvas> s_running = [];

    static UiCanvas() => ProcessState.OnReset(s_running.Clear);

    public UiCanvas() => Layer = SortLayer.WorldUi;

    public bool IsInWorld { get; init; }

    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>Screen pixels per UI unit.</summary>
    public float ScaleFactor =>
        MathF.Max(MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y), 0.01f);

    private Matrix3x2 ToScreen =>
        IsInWorld && Camera.Main is { } camera ? camera.WorldToScreenMatrix : Matrix3x2.Identity;

    /// <summary>Where an object of any canvas is on the screen, in pixels.</summary>
    public static Rect ScreenRect(UiObject box) => ScreenRect(box, box.Rect);

    /// <summary>Where a part of an object's rectangle, in its own units, is on the screen, in pixels.</summary>
    public static Rect ScreenRect(UiObject box, Rect part) =>
        part.Transform(box.WorldMatrix * (box.GetInParents<UiCanvas>()?.ToScreen ?? Matrix3x2.Identity));

    /// <summary>A screen point in the space of an object of any canvas.</summary>
    public static Vector2 ScreenToLocal(SceneObject box, Vector2 screen) =>
        box.ToLocal(box.GetInParents<UiCanvas>()?.FromScreen(screen) ?? screen);

    /// <summary>The topmost graphic at a screen point that stops the pointer.</summary>
    /// <param name="passedOver">An object that is looked through, with all under it, as if it were not there.</param>
    public static UiObject? HitTest(Vector2 screen, SceneObject? passedOver = null)
    {
        for (var i = s_running.Count - 1; i >= 0; i--)
        {
            if (UiTree.HitTest(s_running[i].Box, s_running[i].FromScreen(screen), passedOver) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < s_running.Count; i++)
        {
            EngineLog.Guard(static canvas => canvas.LayOut(), s_running[i]);
        }
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in s_running)
        {
            if (!canvas.IsInWorld)
            {
                UiTree.Draw(canvas.Box, list, Matrix3x2.Identity, 1);
            }
        }
    }

    protected internal override void Collect(WorldPass pass)
    {
        if (IsInWorld)
        {
            pass.AddCustom(this, Owner.WorldMatrix.Translation.Y);
        }
    }

    protected internal override void DrawCustom(WorldPass pass, DrawList list) =>
        UiTree.Draw(Box, list, pass.WorldToScreen, 1);

    protected override void OnCreated() => FitDisplay();

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        s_running.Remove(this);
        if (IsRunning)
        {
            s_running.Insert(s_running.FindLastIndex(other => !other.IsAbove(this)) + 1, this);
        }
    }

    private bool IsAbove(UiCanvas other) => IsInWorld == other.IsInWorld ? Order > other.Order : other.IsInWorld;

    private Vector2 FromScreen(Vector2 screen) =>
        IsInWorld && Camera.Main is { } camera ? camera.ScreenToWorld(screen).XY() : screen;

    private void LayOut()
    {
        FitDisplay();
        Box.UpdateLayout();
    }

    private void FitDisplay()
    {
        var pixels = Display.Size.ToVector();
        if (!IsInWorld && Box.AnchoredPosition != pixels / 2)
        {
            Box.AnchoredPosition = pixels / 2;
            Box.LocalScale = new Vector2(ScaleFactor);
            Box.SizeDelta = pixels / ScaleFactor;
        }
    }
}
