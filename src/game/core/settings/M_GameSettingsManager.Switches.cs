/*
 * Gives static access to the switches by fetching the manager's current record on each call and
 * reading or writing one property of it. Nothing is cached here, so a call made after ReadSettings
 * has replaced the record sees the new values. For the same reason, a value set before a
 * successful read and not written is lost.
 */
namespace Flintmere;

// The setters change the live record only; the file follows with SWriteSettings.
public sealed partial class M_GameSettingsManager
{
    public static bool SIsAskForTutorial() => SGetSettingsData().AskForTutorial;

    public static void SSetAskForTutorial(bool value) => SGetSettingsData().AskForTutorial = value;

    public static bool SIsShowDeveloperOptions() => SGetSettingsData().ShowDeveloperOptions;

    public static void SSetShowDeveloperOptions(bool value) => SGetSettingsData().ShowDeveloperOptions = value;

    public static bool SIsSkipIntro() => SGetSettingsData().SkipIntro;

    public static void SSetSkipIntro(bool value) => SGetSettingsData().SkipIntro = value;

    /// <summary>
    /// UI_OpenCLIButton asks this once, in its OnStart, so a later change does not reach a button
    /// that has already started.
    /// </summary>
    public static bool SIsEnabledConsole() => SGetSettingsData().EnableConsole;

    public static void SSetEnableConsole(bool value) => SGetSettingsData().EnableConsole = value;

    public static bool SIsDisabledMonthlyReport() => SGetSettingsData().DisableMonthlyReport;

    public static void SSetDisableMonthlyReport(bool value) => SGetSettingsData().DisableMonthlyReport = value;

    public static bool SIsEnabledReplay() => SGetSettingsData().EnableReplay;

    public static void SSetEnableReplay(bool value) => SGetSettingsData().EnableReplay = value;

    public static bool SIsDisabledAutoSave() => SGetSettingsData().DisableAutoSave;

    public static void SSetDisabledAutoSave(bool value) => SGetSettingsData().DisableAutoSave = value;

    public static bool SIsEnableNamings() => SGetSettingsData().EnableNamings;

    public static void SSetEnableNamings(bool value) => SGetSettingsData().EnableNamings = value;

    public static bool SIsShowFPS() => SGetSettingsData().ShowFPS;

    /// <summary>
    /// A setter, though its name lacks the Set of the others. The frame rate displays read the
    /// switch in OnStart, so those already started stay as they are.
    /// </summary>
    public static void SShowFPS(bool value) => SGetSettingsData().ShowFPS = value;

    public static bool SIsShowSettlerDebug() => SGetSettingsData().ShowSettlerDebug;

    public static void SShowSettlerDebug(bool value) => SGetSettingsData().ShowSettlerDebug = value;

    public static bool SIsDisabledBuildingCost() => SGetSettingsData().DisableBuildingCost;

    public static bool SIsShowSettlerPrefs() => SGetSettingsData().EnableShowSettlerPrefs;

    /// <summary>
    /// Answers false straight after a read, because OverrideSettingsAfterRead has just cleared the
    /// switch.
    /// </summary>
    public static bool SIsDisableBuildScreenBuildingNames() => SGetSettingsData().DisableBuildScreenBuildingNames;
}
