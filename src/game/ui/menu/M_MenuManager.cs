/*
 * OnCreated brings up the managers in a fixed order and then collects those that want updates,
 * which OnFrame calls every frame. ChangeScreenTo keeps m_currentScreen as the one screen to
 * switch off at the next change; UI_LoadingScreen uses it through the static form. Quitting writes
 * the player's profile and the log.
 */
namespace Flintmere;

/// <summary>
/// The root of the menu scene: it brings up the managers of the whole run and switches the menu's screens.
/// </summary>
public sealed class M_MenuManager : SingletonComponent<M_MenuManager>
{
    public const string TAG_UI_SCREEN = "UI_Screen";

    public SceneObject screenMenu = null!;
    public AudioSource ambientAudioSource = null!;
    public AudioSource musicAudioSource = null!;
    public AudioSource sfxAudioSource = null!;
    public AudioSource? sfxAudioSecondary;
    public DAT_Links links = new();

    /// <summary>
    /// Filled once, at the end of OnCreated. A manager that is created later gets no updates from
    /// here.
    /// </summary>
    private readonly List<UT_IUpdateable> m_updateSingletons = [];
    private SceneObject? m_currentScreen;

    public static void SChangeScreenTo(SceneObject screen) => Instance.ChangeScreenTo(screen);

    public void ChangeScreenTo(SceneObject screen)
    {
        // The old screen goes first, so passing the current screen again switches it off and back
        // on instead of leaving it off.
        m_currentScreen?.SetActive(false);
        m_currentScreen = screen;
        screen.SetActive(true);
    }

    public void QuitGame() => App.Quit();

    public void ResetPrizes()
    {
        // The profile is read before the reset so that the reset applies to what was stored. This
        // class itself writes it only in OnApplicationQuit.
        M_PlayerProfileManager.GetInstance();
        M_PlayerProfileManager.SReadConfig();
        M_PlayerProfileManager.SResetBuildingPrizes();
        EngineLog.Warning("Prizes were reseted.");
    }

    public void OpenFacebook() => Open(links.facebook);

    public void OpenInstagram() => Open(links.instagram);

    // The settings come before the managers that consult them, and the profile with the audio.
    protected override void OnCreated()
    {
        Display.VerticalSync = false;
        RegisterInstance();
        Guard.Authored(ambientAudioSource, musicAudioSource, sfxAudioSource);
        M_LogManager.GetInstance();
        M_GameSettingsManager.GetInstance();
        // GetInstance alone does not read the settings here, so this call has to stay ahead of the
        // managers below.
        M_GameSettingsManager.SReadSettings();
        M_MaterialsManager.GetInstance();
        M_AchievementsManager.GetInstance();
        M_LoadingManager.GetInstance();
        M_EventsManager.GetInstance();
        M_SaveManager.GetInstance();
        M_AudioManager.GetInstance(ambientAudioSource, sfxAudioSource, musicAudioSource, sfxAudioSecondary);
        LogLocales();
        M_SaveManager.SCheckFileSystem();
        // Has to follow the GetInstance calls above, so that the managers they bring up can be
        // found in the table.
        m_updateSingletons.AddRange(ManagerTable.All<UT_IUpdateable>());
    }

    protected override void OnEnabled() => ChangeScreenTo(screenMenu);

    /// <summary>
    /// Runs after OnEnabled has chosen screenMenu. A tagged screen in the scene takes its place as
    /// the current one, so that the next change switches that one off; without one, screenMenu
    /// stays current.
    /// </summary>
    protected override void OnStart() => m_currentScreen = SceneDirector.FindWithTag(TAG_UI_SCREEN) ?? m_currentScreen;

    protected override void OnFrame()
    {
        foreach (var manager in m_updateSingletons)
        {
            manager.Update();
        }
    }

    /// <summary>
    /// The flag is not looked at, so the log is saved whichever value comes in.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => LogFile.SaveOnHandheld();

    protected override void OnApplicationQuit()
    {
        M_PlayerProfileManager.SWriteConfig();
        LogFile.Save();
    }

    private static void LogLocales()
    {
        EngineLog.Info("Searching for locales...");
        foreach (var locale in Localization.Available)
        {
            EngineLog.Info($"Locale found: {locale.Name}");
        }
    }

    private static void Open(string address)
    {
        // A failure to open is only logged and does not interrupt the menu.
        if (!App.Services.Links.Open(address))
        {
            EngineLog.Warning($"Couldn't open {address}.");
        }
    }
}
