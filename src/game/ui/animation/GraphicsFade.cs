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
        m_graphics = Owner.GetAllInChildren<Graphic>().ConvertAll(graphic => (graphic, graphic.Color));
        if (m_graphics.Count == 0)
        {
            EngineLog.Warning("Graphic component was not found.");
        }
    }

    // Otherwise an interrupted fade would pass for the graphics' own colours the next time.
    protected override void OnDisabled() => Blend(default, 1);

    protected override void End() => OnComplete.Raise();

    protected void Blend(Color faded, float presence)
    {
        foreach (var (graphic, own) in m_graphics)
        {
            graphic.Color = Color.Lerp(faded, own, presence);
        }
    }
}
