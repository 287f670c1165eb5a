/*
 * Adds up the managers' update time frame by frame and, once over half a second of real time has
 * passed, shows the mean and starts again.
 */
namespace Flintmere;

/// <summary>The mean seconds that the managers take in a frame, twice a second.</summary>
public sealed class D_UpdateTime : Component
{
    private readonly float m_time = 0.5f;
    private Label m_text = null!;
    private float m_timeElapsed;
    private float m_acc;
    private int m_accCount;

    protected override void OnStart() => m_text = Require<Label>();

    protected override void OnFrame()
    {
        // Can only be true after a counted frame, so the divisor is at least 1.
        if (m_timeElapsed > m_time)
        {
            m_text.Text = $"{m_acc / m_accCount}";
            m_timeElapsed = 0;
            m_acc = 0;
            m_accCount = 0;
            return;
        }

        m_timeElapsed += Clock.RealDelta;
        m_acc += M_GameHelper.SGetUpdateTime();
        m_accCount++;
    }
}
