/*
 * Blends each frame's duration and memory change into running averages in OnFrame, and ShowText
 * turns them into text when updating is on. The static selfdestruct flag is shared, so one call to
 * DestroyAllFPSLabels makes each display remove itself at the end of its next active frame.
 */
namespace Flintmere;

/// <summary>Running averages of the frame rate and of how fast managed memory grows.</summary>
public sealed class UI_FPSDisplay : Component
{
    private const string format = "+000.00;-000.00";
    private const float byteToMB = 1f / (1 << 20);
    private const float byteTokB = 1f / (1 << 10);
    /// <summary>
    /// The share of the gap closed per frame: from an average of 0.020, a frame of 0.030 leads to
    /// 0.0203.
    /// </summary>
    private const float Smoothing = 0.03f;

    private static bool selfdestruct;

    public Label label = null!;
    public Label? richLabel;
    public bool richText;
    public bool useRichLabel;
    public bool updateText;

    private float fpsAVG;
    private float lastGcMemory;
    private float gcDiffAVG;

    /// <summary>
    /// A static flag outlives the displays. Left set after a reset, it would destroy new ones on
    /// their first active frame.
    /// </summary>
    static UI_FPSDisplay() => ProcessState.OnReset(() => selfdestruct = false);

    public static void DestroyAllFPSLabels() => selfdestruct = true;

    public void ToggleTextUpdate()
    {
        updateText = !updateText;
        label.Text = "FPS";
        richLabel?.Text = "FPS";
    }

    protected override void OnStart()
    {
        // Sets the baseline; from zero, the first difference would be the whole heap.
        lastGcMemory = GC.GetTotalMemory(forceFullCollection: false);
        Owner.SetActive(M_GameSettingsManager.SIsShowFPS());
    }

    protected override void OnFrame()
    {
        if (!label.Owner.IsActive)
        {
            return;
        }

        float gcMemory = GC.GetTotalMemory(forceFullCollection: false);
        var gcDiff = gcMemory - lastGcMemory;
        lastGcMemory = gcMemory;
        gcDiffAVG += (gcDiff - gcDiffAVG) * Smoothing;
        fpsAVG += (Clock.FrameTime - fpsAVG) * Smoothing;
        if (updateText)
        {
            ShowText();
        }

        if (selfdestruct)
        {
            Owner.Destroy();
        }
    }

    private void ShowText()
    {
        // Inverts the mean duration rather than averaging rates, so long frames weigh more: 0.01
        // and 0.03 average to 0.02, which is 50 FPS.
        var rate = (1 / fpsAVG).ToString(format);
        var gcMemoryInMB = (lastGcMemory * byteToMB).ToString(format);
        var gcDiffAVGkB = (gcDiffAVG * byteTokB).ToString(format);
        var plain = $"{rate} FPS\n{gcMemoryInMB} MB Total\n{gcDiffAVGkB} kB/frame";
        // This flag wins over richText and needs richLabel to be assigned.
        if (useRichLabel)
        {
            Guard.Found(richLabel).Text = plain;
        }
        else if (richText)
        {
            label.Text = $"<color=#00ffffff>{rate}</color> FPS\n{gcDiffAVGkB} kB Diff\n{gcMemoryInMB} MB Total";
        }
        else
        {
            label.Text = plain;
        }
    }
}
