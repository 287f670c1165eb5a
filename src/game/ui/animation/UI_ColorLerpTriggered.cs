/*
 * Tweens an image from its present colour to toColor and raises a signal at the end. The colour
 * found at the latest trigger is kept, and disabling can restore it.
 */
namespace Flintmere;

/// <summary>Tweens the colour of its image when triggered.</summary>
public sealed class UI_ColorLerpTriggered : Component
{
    public Color toColor;
    public Ease easeType;

    /// <summary>Shows the complement of every step's colour.</summary>
    public bool fadeOut;
    public float duration;
    public float delay;
    public bool useUnscaledTime;
    public bool onDisableResetColor;
    public Signal onCompleteRun = new();

    private Image? m_image;
    private Color m_prevColor;

    public void Trigger()
    {
        m_image = Require<Image>();
        m_prevColor = m_image.Color;
        Tween.Value(Owner, m_prevColor, toColor, duration, Apply)
            .Eased(easeType)
            .After(delay)
            .Unscaled(useUnscaledTime)
            .Then(onCompleteRun.Raise);
    }

    protected override void OnDisabled()
    {
        if (onDisableResetColor)
        {
            // Before the first trigger the image is null, and there is nothing to restore.
            m_image?.Color = m_prevColor;
        }
    }

    /// <summary>
    /// The complement covers alpha too: a step of (1, 0.25, 0, 1) is shown as (0, 0.75, 1, 0).
    /// </summary>
    private void Apply(Color step) =>
        m_image!.Color = fadeOut ? new Color(1 - step.R, 1 - step.G, 1 - step.B, 1 - step.A) : step;
}
