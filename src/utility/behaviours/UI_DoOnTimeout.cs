/*
 * Each enabling restarts the count from zero; OnFrame adds time until it exceeds the timeout, then
 * raises the signal.
 */
namespace Quenwick.Util;

/// <summary>Raises its event once, some time after each enabling.</summary>
public sealed class UI_DoOnTimeout : Component
{
    public float timeout;
    public bool useUnscaledTime;
    public Signal onTimeout = new();

    private float m_timeElapsed;
    private bool m_processing;

    protected override void OnEnabled()
    {
        m_processing = true;
        m_timeElapsed = 0;
    }

    protected override void OnFrame()
    {
        if (!m_processing)
        {
            return;
        }

        // Equality still waits, so a zero timeout spends its first frame adding time and can fire
        // from the second.
        if (timeout >= m_timeElapsed)
        {
            m_timeElapsed += Clock.DeltaFor(useUnscaledTime);
        }
        else
        {
            m_processing = false;
            onTimeout.Raise();
        }
    }
}
