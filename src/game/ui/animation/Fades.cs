/*
 * Fades an object's graphics in or out while remembering the colour of each one. Enabling records
 * the colours, Run starts the timing inherited from SelfTimedBlend, and disabling puts the colours
 * back. The subclasses set the faded colour and the direction.
 */
namespace Flintmere;

/// <summary>Fades all graphics on and under its object.</summary>
public abstract class GraphicsFade : SelfTimedBlend
{
    public float delayAfter;
    public bool useUnscaledTime;
    public Signal OnComplete = new();

    private List<(Graphic Graphic, Color Own)> m_graphics = [];

    protected override float FrameTime => Clock.DeltaFor(useUnscaledTime);

    protected override float Hold => delayAfter;

    public void Run() => Begin();

    protected override void OnEnabled()
    {
        // Recorded at each enabling, so a graphic added under the object later is left out until
        // the next one.
        m_graphics = Owner.GetAllInChildren<Graphic>().ConvertAll(graphic => (graphic, graphic.Color));
        if (m_graphics.Count == 0)
        {
            EngineLog.Warning("Graphic component was not found.");
        }
    }

    // Otherwise an interrupted fade would pass for the graphics' own colours the next time.
    protected override void OnDisabled() => Blend(default, 1);

    protected override void End() => OnComplete.Raise();

    /// <summary>
    /// A presence of 0 shows the faded colour, and 1 shows the graphic's own.
    /// </summary>
    protected void Blend(Color faded, float presence)
    {
        foreach (var (graphic, own) in m_graphics)
        {
            graphic.Color = Color.Lerp(faded, own, presence);
        }
    }
}

public sealed class UI_FadeInSelf : GraphicsFade
{
    public bool runOnEnable;

    private readonly Color m_fromColor = Color.White.WithAlpha(0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Must follow the base call, which would otherwise record the transparent colours as the
        // graphics' own.
        Apply(0);
        if (runOnEnable)
        {
            Run();
        }
    }

    protected override void Apply(float fraction) => Blend(m_fromColor, fraction);
}

/// <summary>Ends with its object deactivated and the colours given back.</summary>
public sealed class UI_FadeOutSelf : GraphicsFade
{
    private readonly Color m_toColor = Color.Clear;

    /// <summary>
    /// Runs backwards: a fraction of 0.25 leaves a presence of 0.75.
    /// </summary>
    protected override void Apply(float fraction) => Blend(m_toColor, 1 - fraction);

    protected override void End()
    {
        // Comes before the signal, so listeners of OnComplete find the object already inactive.
        Owner.SetActive(false);
        base.End();
    }
}
