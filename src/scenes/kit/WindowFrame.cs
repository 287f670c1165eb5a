namespace Flintmere.Scenes;

/// <summary>Marks the frame of a window, and fades it in.</summary>
public sealed class WindowFrame : Component
{
    private const float FadeSeconds = 0.12f;

    private UiGroup _group = null!;

    /// <summary>
    /// How many dialogs lie over it. It is unseen under any, or two frames and titles would be piled up.
    /// </summary>
    public int DialogsAbove { get; set; }

    protected override void OnCreated() => _group = Get<UiGroup>() ?? Owner.Add(new UiGroup());

    protected override void OnEnabled() => _group.Opacity = 0.3f;

    protected override void OnFrame() =>
        _group.Opacity = Scalar.MoveTowards(_group.Opacity, DialogsAbove > 0 ? 0 : 1, Clock.RealDelta / FadeSeconds);
}

/// <summary>Keeps its object on a corner of whichever window is open under <paramref name="screens"/>.</summary>
public sealed class WindowCorner(UiObject screens, Vector2 corner) : Component
{
    private const float Inset = 18;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (screens.GetInChildren<WindowFrame>() is { } window)
        {
            screens.UpdateLayout();
            var rect = window.Box.Rect.Inflate(-Inset);
            Owner.Position = window.Owner.ToWorld(rect.Min + (rect.Size * corner)).WithZ();
        }
    }
}
