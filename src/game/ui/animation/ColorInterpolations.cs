/*
 * Blends a graphic's colour over time on top of SelfTimedBlend, which runs the frames and calls
 * Apply and End. Two variants colour another object's graphic; they must resolve their colours
 * before the first Apply, which uses the graphic cached there. The third colours its own graphic
 * and can repeat at each enabling.
 */
namespace Flintmere;

/// <summary>
/// Blends the graphic of another object on real time. An end that is not given is its current colour.
/// </summary>
public abstract class TargetColorBlend : SelfTimedBlend
{
    public SceneObject target = null!;
    public bool useFromColor;
    public Color fromColor;
    public bool useToColor;
    public Color toColor;

    private Graphic m_graphic = null!;

    /// <summary>
    /// A missing end is filled in from the graphic and kept in its public field. The missing
    /// toColor has to be read before fromColor is painted, or both ends would be the same colour.
    /// </summary>
    protected void ResolveColors()
    {
        m_graphic = target.Require<Graphic>();
        if (!useToColor)
        {
            toColor = m_graphic.Color;
        }

        if (useFromColor)
        {
            m_graphic.Color = fromColor;
        }
        else
        {
            fromColor = m_graphic.Color;
        }
    }

    protected override void Apply(float fraction) => m_graphic.Color = Color.Lerp(fromColor, toColor, fraction);
}

public sealed class UI_InterpolateGraphicColOnDemand : TargetColorBlend, IUIEffectOnDemand
{
    private Action? m_onComplete;

    public void Run() => Run(() => { });

    public void Run(Action OnComplete)
    {
        // A second Run during a blend replaces the callback and restarts the time, so the first
        // callback is then not called.
        m_onComplete = OnComplete;
        ResolveColors();
        Begin();
    }

    protected override void End() => m_onComplete?.Invoke();
}

/// <summary>Runs whenever it is enabled.</summary>
public sealed class UI_InterpolateGraphicColor : TargetColorBlend
{
    /// <summary>
    /// Resolved once, so later enablings replay the same two colours.
    /// </summary>
    protected override void OnStart() => ResolveColors();

    protected override void OnEnabled() => Begin();
}

/// <summary>
/// Blends its own graphic from <see cref="fromColor"/> to the authored colour. Only the first run holds.
/// </summary>
public sealed class UI_InterpolateGraphicColorSelf : SelfTimedBlend
{
    public Color fromColor;
    public float delayAfter;
    public bool useUnscaledTime;
    public bool reperform = true;
    public Signal OnComplete = new();

    private Graphic m_graphic = null!;
    private Color m_toColor;
    private bool m_performed;

    protected override float FrameTime => Clock.DeltaFor(useUnscaledTime);

    protected override float Hold => delayAfter;

    protected override void OnStart()
    {
        m_graphic = Require<Graphic>();
        // Must be read before Apply(0) paints fromColor over it.
        m_toColor = m_graphic.Color;
        Apply(0);
    }

    protected override void OnEnabled()
    {
        if (reperform || !m_performed)
        {
            // The hold time already spent is kept, so a repeat ends as soon as its blend is done.
            Begin(holdAgain: false);
        }
    }

    protected override void Apply(float fraction) => m_graphic.Color = Color.Lerp(fromColor, m_toColor, fraction);

    protected override void End()
    {
        // Set only at the end, so until one run has finished each enabling starts afresh, even
        // with reperform off.
        m_performed = true;
        OnComplete.Raise();
    }
}
