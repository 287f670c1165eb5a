namespace Flintmere;

/// <summary>Keeps the greeting to the first game of a run.</summary>
public sealed class UI_ScreenWelcome : Component
{
    public Signal onRerun = new();

    private static bool s_alreadyRun;

    static UI_ScreenWelcome() => ProcessState.OnReset(() => s_alreadyRun = false);

    protected override void OnStart()
    {
        if (s_alreadyRun)
        {
            onRerun.Raise();
        }

        s_alreadyRun = true;
    }
}
