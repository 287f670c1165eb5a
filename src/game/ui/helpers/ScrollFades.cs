namespace Flintmere;

/// <summary>Fades the ends of a scroll view as far as there is more to see beyond them.</summary>
public abstract class ScrollFade : Component
{
    public ScrollView scrollRect = null!;

    /// <summary>The distance over which a fade grows to its full strength.</summary>
    public float gradientSize = 1;

    private bool m_newEnable;

    protected override void OnEnabled() => m_newEnable = true;

    protected override void OnDisabled() => scrollRect.Changed.Remove(OnScrolled);

    // The content has its place and size only once it has been laid out.
    protected override void OnFrame()
    {
        if (m_newEnable)
        {
            m_newEnable = false;
            RememberStart();
            OnScrolled(default);
            scrollRect.Changed.Add(OnScrolled);
        }
    }

    protected void Fade(SoftEdge mask, float hidden) => mask.Softness = Scalar.Clamp01(hidden / gradientSize);

    protected abstract void RememberStart();

    protected abstract void OnScrolled(Vector2 position);
}

public sealed class UI_HorizontalScrollDouble : ScrollFade
{
    public SoftEdge leftGradientMask = null!;
    public SoftEdge rightGradientMask = null!;

    private float m_startX;
    private float m_startW;
    private float m_parentW;

    protected override void RememberStart()
    {
        m_parentW = ((UiObject)Owner.Parent!).WorldRect.Width;
        m_startX = scrollRect.Content.Position.X;
        m_startW = scrollRect.Content.WorldRect.Width;
    }

    protected override void OnScrolled(Vector2 position)
    {
        var scrolled = m_startX - scrollRect.Content.Position.X;
        Fade(leftGradientMask, scrolled);
        Fade(rightGradientMask, m_startW - m_parentW - scrolled);
    }
}

public sealed class UI_VerticalScrollDoubleSoftMask : ScrollFade
{
    public SoftEdge topGradientMask = null!;
    public SoftEdge? botGradientMask;

    private float m_startY;

    // A list may be shown again where it was left, so its start is where it would stand unscrolled.
    protected override void RememberStart() =>
        m_startY = scrollRect.Content.Position.Y - (scrollRect.Content.WorldRect.MaxY - scrollRect.Box.WorldRect.MaxY);

    protected override void OnScrolled(Vector2 position) =>
        Fade(topGradientMask, scrollRect.Content.Position.Y - m_startY);
}
