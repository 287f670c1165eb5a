namespace Flintmere;

/// <summary>Running averages of the frame rate and of how fast managed memory grows.</summary>
public sealed class UI_FPSDisplay : Component
{
    private const string format = "+000.00;-000.00";
    private const float byteToMB = 1f / (1 << 20);
    private const float byteTokB = 1f / (1 << 10);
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

    static UI_FPSDisplay() => ProcessState.OnReset(() => selfdestruct = false);

    private string Rate => (1 / fpsAVG).ToString(format);

    private string Total => (lastGcMemory * byteToMB).ToString(format);

    private string Growth => (gcDiffAVG * byteTokB).ToString(format);

    public static void DestroyAllFPSLabels() => selfdestruct = true;

    public void ToggleTextUpdate()
    {
        updateText = !updateText;
        label.Text = "FPS";
        richLabel?.Text = "FPS";
    }

    protected override void OnStart()
    {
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
        gcDiffAVG += (gcMemory - lastGcMemory - gcDiffAVG) * Smoothing;
        lastGcMemory = gcMemory;
        fpsAVG += (Clock.RealDelta - fpsAVG) * Smoothing;
        if (updateText)
        {
            (useRichLabel ? richLabel! : label).Text = richText && !useRichLabel
                ? $"<color=#00ffffff>{Rate}</color> FPS\n{Growth} kB Diff\n{Total} MB Total"
                : $"{Rate} FPS\n{Total} MB Total\n{Growth} kB/frame";
        }

        if (selfdestruct)
        {
            Owner.Destroy();
        }
    }
}
