namespace Flintmere;

/// <summary>Shows what has been logged since the log file was last written.</summary>
public sealed class UI_LogPanel : SingletonComponent<UI_LogPanel>
{
    public Label uiLogText = null!;

    public static void SOpen() => M_ScreenManager.SChangeScreenPersistentBack(Instance.Owner);

    public static void SSetLog(string logText) => Instance.uiLogText.Text = logText;

    public static void SSetLog(string[] logLines) => SSetLog(string.Concat(logLines.Select(line => line + "\n\n")));

    protected override void OnCreated()
    {
        RegisterInstance();
        Guard.Authored(uiLogText);
    }

    protected override void OnEnabled()
    {
        // The warm-up shows nothing, and the log is far too long to be set for nothing.
        if (M_ScreenManager.HasInstance && M_ScreenManager.SGetCurrentScreen() == Owner)
        {
            SSetLog(M_LogManager.SGetLogBuffer());

            // The newest lines, which are the ones looked for, are at the end.
            Box.UpdateLayout();
            uiLogText.Owner.GetInParents<ScrollView>()?.NormalizedPosition = Vector2.Zero;
        }
    }

    protected override void OnDisabled() => uiLogText.Text = "";
}
