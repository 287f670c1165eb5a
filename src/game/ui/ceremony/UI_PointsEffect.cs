/*
 * Animates a number in a label by running a value tween on the owning object. SetupAndStart
 * cancels what is running and starts the tween; Count writes each step and triggers the pulses and
 * the rising, fading copies; Finish writes the exact target and plays the closing pulse. The
 * copies are siblings of the object with tweens of their own, so m_copies tracks them for Cancel.
 */
namespace Flintmere;

/// <summary>Counts the text on its object up to a number, pulsing and shedding copies of itself on the way.</summary>
public sealed class UI_PointsEffect : Component
{
    /// <summary>
    /// The local Y at which a copy ends its rise, not the distance it travels.
    /// </summary>
    private const float CopyHeight = 200;
    private const float CopyTime = 0.5f;

    public bool useUnscaledTime;
    public float time = 4;
    public Ease easeType = Ease.InOutCirc;
    public int scaleStepOffset = 100;
    public int scaleStepPeak = 25;
    public float toScale = 1.5f;
    public float toSclTime = 0.3f;
    public float fromSclTime = 0.1f;
    public float endAnimTime = 1;
    public Ease endAnimEaseType = Ease.Spring;
    public float endAnimScale = 2;

    private readonly List<SceneObject> m_copies = [];
    private Label m_uiText = null!;
    private Vector2 m_startScale = Vector2.One;
    private int m_pointsTarget;

    public void DefaultSetup() => SetupAndStart(200, 0);

    public void SetupAndStart(int pointsTarget, int startValue)
    {
        Cancel();
        m_pointsTarget = pointsTarget;
        m_uiText.Text = $"{startValue}";
        Tween.Value(Owner, startValue, pointsTarget, time, Count)
            .Eased(easeType)
            .Unscaled(useUnscaledTime)
            .Then(Finish);
    }

    /// <summary>Ends a count that is still running, with all that it has set in motion.</summary>
    public void Cancel()
    {
        // Everything tweened on the owner stops here, including a colour change from SetColorLerp,
        // which stays at the shade it had reached.
        Tween.CancelAll(Owner);
        Owner.LocalScale = m_startScale;
        m_copies.ForEach(copy => copy.Destroy());
        m_copies.Clear();
    }

    /// <summary>
    /// Alpha is read from the label at each step, so a fade running at the same time is not
    /// overwritten.
    /// </summary>
    public void SetColorLerp(Color toColor, float time) => Tween
        .Value(Owner, m_uiText.Color, toColor, time, color => m_uiText.Color = color with { A = m_uiText.Color.A })
        .Unscaled(useUnscaledTime);

    protected override void OnCreated()
    {
        m_uiText = Require<Label>();
        m_startScale = Owner.LocalScale;
    }

    /// <summary>
    /// A pulse cut short by disabling would otherwise leave the object at an odd size.
    /// </summary>
    protected override void OnEnabled() => Owner.LocalScale = m_startScale;

    private void Count(float value)
    {
        var shown = (int)value;
        m_uiText.Text = $"{shown}";
        // No pulses come up to the first peak or from the target on, where Finish takes over. A
        // target of 20 with a peak of 25 therefore counts without any.
        if (value <= scaleStepPeak || value >= m_pointsTarget)
        {
            return;
        }

        // The offset shifts growing against shrinking. With offset 10 and peak 25 the text grows
        // at 40 and 65 and shrinks at 50 and 75; with an offset that is a multiple of the peak, as
        // in the defaults, both fall on the same number.
        if ((shown + scaleStepOffset) % scaleStepPeak == 0)
        {
            ScaleTo(toScale, toSclTime);
        }

        if (shown % scaleStepPeak == 0)
        {
            ScaleTo(1, fromSclTime);
            ShedCopy();
        }
    }

    private void Finish()
    {
        m_uiText.Text = $"{m_pointsTarget}";
        ScaleTo(endAnimScale, endAnimTime).Eased(endAnimEaseType);
    }

    private Tween ScaleTo(float scale, float duration) =>
        Tween.Scale(Owner, new Vector2(scale), duration).Unscaled(useUnscaledTime);

    private void ShedCopy()
    {
        var group = new UiGroup();
        var label =
            new Label(m_uiText.Text) { Format = m_uiText.Format, Color = m_uiText.Color, Outline = m_uiText.Outline };
        var copy = new UiObject($"{Owner.Name} copy") { SizeDelta = Box.Size, LocalScale = Owner.LocalScale };
        copy.With(label, group).SetParent(Owner.Parent);
        copy.LocalPosition = Owner.LocalPosition;
        m_copies.Add(copy);
        Tween.Value(copy, 1, 0, CopyTime, opacity => group.Opacity = opacity).Unscaled(useUnscaledTime);
        Tween.MoveLocal(copy, copy.LocalPosition with { Y = CopyHeight }, CopyTime).Unscaled(useUnscaledTime).Then(() =>
        {
            // Taken off the list first, so that a later Cancel does not destroy the copy again.
            m_copies.Remove(copy);
            copy.Destroy();
        });
    }
}
