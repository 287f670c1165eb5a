/*
 * Averages whole-number frame rates over roughly half a second and shows the result, cut to an
 * integer.
 */
namespace Flintmere;

/// <summary>The mean frame rate, twice a second.</summary>
public sealed class UI_FpsWidget : Component
{
    public Label uiText = null!;

    private readonly float m_updateTime = 0.5f;
    private float m_timeElapsed;
    private int m_fpsAcc;
    private int m_acc;

    protected override void OnStart()
    {
        Guard.Authored(uiText);
        Owner.SetActive(M_GameSettingsManager.SIsShowFPS());
    }

    protected override void OnFrame()
    {
        m_timeElapsed += Clock.FrameTime;
        // The count check prevents a division by zero: a first frame of 0.6 seconds is counted
        // below and shown on the next one.
        if (m_timeElapsed > m_updateTime && m_acc >= 1)
        {
            uiText.Text = $"{m_fpsAcc / m_acc}";
            m_fpsAcc = 0;
            m_acc = 0;
            m_timeElapsed = 0;
        }
        else if (Clock.FrameTime > 0)
        {
            m_acc++;
            m_fpsAcc += (int)(1 / Clock.FrameTime);
        }
    }
}
