namespace Flintmere.Scenes;

/// <summary>Makes its object spring up from nothing each time it is shown, also while the game is frozen.</summary>
public sealed class PopsIn(float delay = 0) : Component
{
    private const float Seconds = 0.45f;

    private Tween? _tween;

    protected override void OnEnabled()
    {
        _tween?.Cancel();
        Owner.LocalScale = Vector2.Zero;
        _tween = Tween.Scale(Owner, Vector2.One, Seconds).Eased(Ease.OutBack).After(delay).Unscaled();
    }
}
