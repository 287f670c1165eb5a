/*
 * Chains scale tweens through their completion callbacks: Perform scales to the target,
 * ReturnToPrevScale follows if wanted, and Repeat starts over when looped.
 */
namespace Flintmere;

/// <summary>Scales both axes together, and can return and repeat, which makes it pulse.</summary>
public sealed class UI_AnimScaleV2 : Component
{
    public float scaleToX;
    public float scaleToY;
    public Ease easeType;
    public float duration;
    public float delay;
    public bool ignoreTimePause;
    public bool runOnEnable;
    public bool isLooped;
    public bool returnsToPrevScale;

    private Vector2 m_prevScale;
    private Tween? m_tween;

    public void Perform() => ScaleTo(new Vector2(scaleToX, scaleToY), returnsToPrevScale ? ReturnToPrevScale : Repeat);

    public void ReturnToPrevScale() => ScaleTo(m_prevScale, Repeat);

    /// <summary>
    /// Recorded once at the start, so each return goes to this scale and not to where a later run
    /// began.
    /// </summary>
    protected override void OnStart() => m_prevScale = Owner.LocalScale;

    protected override void OnEnabled()
    {
        if (runOnEnable)
        {
            Perform();
        }
    }

    private void Repeat()
    {
        if (isLooped)
        {
            Perform();
        }
    }

    private void ScaleTo(Vector2 scale, Action next)
    {
        // An unfinished tween would compete for the scale and later start its own next step. The
        // delay below applies to each leg, the way back included.
        m_tween?.Cancel();
        m_tween = Tween.Scale(Owner, scale, duration).Eased(easeType).After(delay).Unscaled(ignoreTimePause).Then(next);
    }
}
