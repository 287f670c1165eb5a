using System.Diagnostics;

namespace Flintmere;

/// <summary>
/// The root of the game scene: it starts the managers, runs them every frame and empties them at the end.
/// </summary>
public sealed partial class M_GameHelper : SingletonComponent<M_GameHelper>
{
    public const string LOCALE_EN = "(en)";
    public const string LOCALE_PL = "(pl)";
    public const string LOCALE_RU = "(ru)";
    public const string LOCALE_DE = "(de)";

    public DAT_Game m_defaultGameData = null!;
    public AudioSource ambientAudioSource = null!;
    public AudioSource sfxAudioSource = null!;
    public AudioSource musicAudioSource = null!;
    public AudioSource? sfxAudioSecondary;
    public AudioClip? defaultMusic;

    private readonly List<UT_IUpdateable> m_updateables = [];
    private readonly List<UT_IClearable> m_clearables = [];
    private M_BuildingManager? m_buildingManager;
    private Guid m_gameId;
    private float m_timeSinceGameStart;
    private float m_updateTime;
    private bool m_performedOnFirstUpdate;
    private bool m_hasLoadFailed;

    public static Guid SGetGameId() => Instance.m_gameId;

    public static float SGetTimeSinceGameStart() => HasInstance ? Instance.m_timeSinceGameStart : 0;

    public static bool SIsGameFrozen() => Clock.TimeScale == 0;

    /// <summary>The seconds that the managers' last pass took.</summary>
    public static float SGetUpdateTime() => Instance.m_updateTime;

    public static void SSetCameraMovement(bool updating)
    {
        RequireInstance(nameof(M_GameHelper));
        M_EventsManager.SPublishEvent(updating ? new EventUnblockCamera() : new EventBlockCamera());
    }

    /// <summary>Gives up a game that could not be restored: it is never saved, and the menu tells the player.</summary>
    public static void SAbandonFailedLoad()
    {
        Instance.m_hasLoadFailed = true;
        M_LoadingManager.SReportFailure(LoadingFailure.DamagedGame);
    }

    public static bool SHasLoadFailed() => HasInstance && Instance.m_hasLoadFailed;

    private static M_GameHelper Root => RequireInstance(nameof(M_GameHelper));

    /// <summary>Ends the game. Whoever calls this also changes the scene.</summary>
    public void QuitScene()
    {
        Clock.TimeScale = 1;
        m_updateables.Clear();
        m_clearables.ForEach(clearable => clearable.Clear());
        m_clearables.Clear();
        M_PlayerProfileManager.SWriteConfig();
        LogFile.Save();
    }

    /// <summary>Ends the game and goes on to another scene.</summary>
    public void LeaveTo(string sceneName)
    {
        QuitScene();
        Owner.SetActive(false);
        SceneDirector.Load(sceneName);
    }

    public void QuitApplication()
    {
        M_PlayerProfileManager.SWriteConfig();
        LogFile.Save();
        App.Quit();
    }

    public void SpeedUpGame() => M_PauseManager.GetInstance().SpeedUpGame();

    public void SpeedDownGame() => M_PauseManager.GetInstance().SpeedDownGame();

    public void SetGameSpeed(float value) => M_PauseManager.SSetGameSpeed(value);

    /// <summary>Answers whether the game is now on disk.</summary>
    public bool SaveGame(int id) => M_SaveManager.SWrite((M_SaveManager.SaveId)id);

    public bool LoadSave(int id) => M_SaveManager.SLoad((M_SaveManager.SaveId)id);

    public void StopReplay() => M_ReplayManager.SStopPlaying();

    /// <summary>Answers whether the replay is now on disk.</summary>
    public bool SaveReplay() => M_ReplayManager.SWriteReplay();

    protected override void OnFrame()
    {
        m_timeSinceGameStart += Clock.Delta;
        if (!m_performedOnFirstUpdate)
        {
            m_performedOnFirstUpdate = true;
            EngineLog.Info(M_EventsManager.GetInstance().GetInfo());
        }

        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < m_updateables.Count && !m_hasLoadFailed; i++)
        {
            m_updateables[i].Update();
        }

        m_updateTime = (float)Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (m_hasLoadFailed)
        {
            LeaveTo(SceneNames.MainMenu);
        }
    }

    protected override void OnPhysicsStep() => m_buildingManager?.FixedUpdate();

    protected override void OnDebugDraw() => m_buildingManager?.DrawPlacementProbes();

    protected override void OnApplicationPause(bool paused) => LogFile.SaveOnHandheld();

    protected override void OnApplicationQuit()
    {
        Clock.TimeScale = 1;
        M_PlayerProfileManager.SWriteConfig();
        LogFile.Save();
    }
}
