/*
 * Holds each switch in a private field wrapped by a property that adds no logic.
 * M_GameSettingsManager owns the live record, changes it through the properties and passes the
 * whole object to its encrypted XML file. A new record is also the default configuration, used
 * when no file exists yet.
 */
namespace Flintmere;

/// <summary>
/// The switches of the settings file. The developer screen lists the fields; the file holds the properties.
/// </summary>
public sealed class DAT_DeveloperGameSettings
{
    /// <summary>
    /// The one switch that starts on, so a newly generated settings file asks for the tutorial.
    /// </summary>
    private bool m_askForTutorial = true;
    private bool m_showDeveloperOptions;
    private bool m_skipIntro;
    private bool m_enableConsole;
    private bool m_disableMonthlyReport;
    private bool m_enableReplay;
    private bool m_disableAutoSave;
    private bool m_enableNamings;
    private bool m_showFPS;
    private bool m_showSettlerDebug;
    private bool m_disableBuildingCost;
    private bool m_showSettlerPerfs;
    private bool m_disableBuildScreenBuildingNames;
    private bool m_enableOldSaves;
    private bool m_useCutoutBar;

    public bool AskForTutorial { get => m_askForTutorial; set => m_askForTutorial = value; }

    public bool ShowDeveloperOptions { get => m_showDeveloperOptions; set => m_showDeveloperOptions = value; }

    public bool SkipIntro { get => m_skipIntro; set => m_skipIntro = value; }

    public bool EnableConsole { get => m_enableConsole; set => m_enableConsole = value; }

    public bool DisableMonthlyReport { get => m_disableMonthlyReport; set => m_disableMonthlyReport = value; }

    public bool EnableReplay { get => m_enableReplay; set => m_enableReplay = value; }

    public bool DisableAutoSave { get => m_disableAutoSave; set => m_disableAutoSave = value; }

    public bool EnableNamings { get => m_enableNamings; set => m_enableNamings = value; }

    public bool ShowFPS { get => m_showFPS; set => m_showFPS = value; }

    public bool ShowSettlerDebug { get => m_showSettlerDebug; set => m_showSettlerDebug = value; }

    public bool DisableBuildingCost { get => m_disableBuildingCost; set => m_disableBuildingCost = value; }

    /// <summary>
    /// The property and its field are spelled differently. The file goes by one and the developer
    /// screen by the other, so renaming either affects only its own side.
    /// </summary>
    public bool EnableShowSettlerPrefs { get => m_showSettlerPerfs; set => m_showSettlerPerfs = value; }

    /// <summary>
    /// M_GameSettingsManager clears this after each read, so a true in the file does not outlast
    /// loading. It holds only when set afterwards.
    /// </summary>
    public bool DisableBuildScreenBuildingNames
    {
        get => m_disableBuildScreenBuildingNames;
        set => m_disableBuildScreenBuildingNames = value;
    }

    public bool EnableOldSaves { get => m_enableOldSaves; set => m_enableOldSaves = value; }

    public bool UseCutoutBar { get => m_useCutoutBar; set => m_useCutoutBar = value; }
}
