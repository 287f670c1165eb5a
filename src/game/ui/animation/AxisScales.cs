/*
 * Tweens an object's local scale with an independent tween for each chosen axis. The subclasses
 * differ in what starts them: one scales whenever it is enabled, the other when Run is called.
 */
namespace Flintmere;

/// <summary>A change of scale with its own target, ease and timing on each axis.</summary>
public abstract class AxisScale : Component
{
    public bool scaleX;
    public float scaleXTo;
    public Ease xEaseType;
    public float durationX;
    public float delayX;
    public bool scaleY;
    public float scaleYTo;
    public Ease yEaseType;
    public float durationY;
    public float delayY;
    /// <summary>
    /// Raised for each finished axis: twice when both axes scale, and not at all when neither is
    /// chosen.
    /// </summary>
    public Signal OnComplete = new();
    public bool ignoreTimePause;

    protected void Scale()
    {
        if (scaleX)
        {
            ScaleAxis(0, scaleXTo, durationX).Eased(xEaseType).After(delayX);
        }

        if (scaleY)
        {
            ScaleAxis(1, scaleYTo, durationY).Eased(yEaseType).After(delayY);
        }
    }

    /// <summary>
    /// Each step puts its own axis into the scale as it stands at that moment, so the two tweens do
    /// not overwrite each other's progress.
    /// </summary>
    private Tween ScaleAxis(int axis, float to, float duration) => Tween
        .To(
            Owner,
            () => Owner.LocalScale[axis],
            value => Owner.LocalScale = Owner.LocalScale.WithElement(axis, value),
            to,
            duration)
        .Unscaled(ignoreTimePause)
        .Then(OnComplete.Raise);
}

public sealed class UI_AnimScale : AxisScale
{
    protected override void OnEnabled() => Scale();
}

public sealed class UI_AnimScaleOnDemand : AxisScale
{
    public void Run() => Scale();
}
