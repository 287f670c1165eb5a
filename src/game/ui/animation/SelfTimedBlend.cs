/*
 * Drives a blend from the frame callback: Begin arms it, OnFrame applies a growing fraction, waits
 * out the hold at full, and then calls End once. Subclasses supply the painting and may replace
 * the clock and the hold.
 */
namespace Flintmere;

/// <summary>A colour change that keeps its own time: it blends for <see cref="time"/>, holds, and then ends.</summary>
public abstract class SelfTimedBlend : Component
{
    public float time;

    private float m_timeElapsed;
    private float m_delayTimeElapsed;
    private bool m_perform;

    protected virtual float FrameTime => Clock.RealDelta;

    protected virtual float Hold => 0;

    protected void Begin(bool holdAgain = true)
    {
        m_perform = true;
        m_timeElapsed = 0;
        if (holdAgain)
        {
            m_delayTimeElapsed = 0;
        }
    }

    protected override void OnFrame()
    {
        if (!m_perform)
        {
            return;
        }

        // A time of 1 with frames of 0.4 gives 0, 0.4, 0.8 and then 1. A time of 0 skips the
        // division and goes straight to 1.
        if (m_timeElapsed < time)
        {
            Apply(m_timeElapsed / time);
            m_timeElapsed += FrameTime;
            return;
        }

        Apply(1);
        if (m_delayTimeElapsed < Hold)
        {
            m_delayTimeElapsed += FrameTime;
            return;
        }

        // Cleared before End, so that End may call Begin for another run.
        m_perform = false;
        End();
    }

    protected abstract void Apply(float fraction);

    protected virtual void End()
    {
    }
}
