/*
 * Builds the sequence that takes the player from the menu into a game. The caller steps through
 * the enumerator from one of the SStart methods; Sequence starts the assets, applies the locales,
 * reads a save or replay, waits for all loads, checks the saved game type and then loads the next
 * scene. A stage reports trouble through Fail, which sets m_failure; Sequence then stops and
 * clears what was read. The menu collects the reason with STakeFailure, and M_GameHelper uses the
 * same field for a game that breaks while being restored.
 */
namespace Flintmere;

/// <summary>Leads from the menu into a game, and remembers how that game was entered.</summary>
public sealed partial class M_LoadingManager : Manager<M_LoadingManager>
{
    public const string ADDR_DAT_CONFIG = "GameConfig";
    public const string ADDR_DAT_CONFIG_CASUAL = "CasualGameConfig";
    public const string PATH_DAT_GAME = "GameData/gameData0";
    public const string PATH_LOCALE_BUILDINGS = "GameData/Buildings/locale_buildings";
    public const string PATH_LOCALE_WARES = "GameData/Wares/locale_wares";

    private readonly UT_LoadingHelper m_loadingHelper = new();
    /// <summary>
    /// Both configurations start loading as soon as the manager is created; StartAssets waits for
    /// them.
    /// </summary>
    private readonly AssetHandle<DAT_SOGameConfiguration> m_configStandard = LoadConfig(ADDR_DAT_CONFIG);
    private readonly AssetHandle<DAT_SOGameConfiguration> m_configCasual = LoadConfig(ADDR_DAT_CONFIG_CASUAL);
    private float m_progress;
    private int m_savId;
    private bool m_isReadingSave;
    private LoadingType m_currentLoadingType;
    private GameType m_currentGameType;
    private LoadingFailure? m_failure;

    private M_LoadingManager()
    {
        M_SaveManager.GetInstance();
        // AwaitLoads goes on only after this listener has run, so it has to be called after a
        // failed read too.
        M_SaveManager.SAddListenerOnLoad(() => m_isReadingSave = false);
    }

    // Each of these only builds the sequence; the caller runs it.
    public static IEnumerator<LoadingProgress> SStartNewGame() =>
        Instance.Sequence(LoadingType.NEW_GAME, GameType.STANDARD);

    public static IEnumerator<LoadingProgress> SStartCasualGame() =>
        Instance.Sequence(LoadingType.NEW_GAME, GameType.CASUAL);

    public static IEnumerator<LoadingProgress> SStartTutorialGame() =>
        Instance.Sequence(LoadingType.TUTORIAL_GAME, GameType.STANDARD);

    public static IEnumerator<LoadingProgress> SStartReplayGame() =>
        Instance.Sequence(LoadingType.REPLAY_GAME, GameType.STANDARD);

    public static IEnumerator<LoadingProgress> SStartSavedGame(int savId, GameType gameType)
    {
        // Stored now but read only when the sequence reaches StartReading, so a second call before
        // that replaces the id.
        Instance.m_savId = savId;
        return Instance.Sequence(LoadingType.SAV_GAME, gameType);
    }

    public static LoadingType SGetCurrentLoadingType() => Instance.m_currentLoadingType;

    public static GameType SGetCurrentGameType() => Instance.m_currentGameType;

    public static List<SpriteAtlas> SGetLoadedAtlases() => Instance.m_loadingHelper.GetLoadedSpriteAtlases();

    /// <summary>Leaves word for the menu that the game could not be entered.</summary>
    public static void SReportFailure(LoadingFailure failure) => Instance.m_failure = failure;

    /// <summary>The failure that the player has not been told of yet.</summary>
    public static LoadingFailure? STakeFailure()
    {
        // Reading clears the field, so the player is told once.
        var failure = Instance.m_failure;
        Instance.m_failure = null;
        return failure;
    }

    private static AssetHandle<DAT_SOGameConfiguration> LoadConfig(string address) =>
        Assets.Load<DAT_SOGameConfiguration>(address).Then(load =>
        {
            // Only a warning here; StartAssets later fails the sequence if either configuration is
            // missing, even the one this game does not use.
            if (!load.Succeeded)
            {
                EngineLog.Warning($"Config: {address} couldn't be loaded! Check!");
            }
        });

    private IEnumerator<LoadingProgress> Sequence(LoadingType loadingType, GameType gameType)
    {
        m_currentLoadingType = loadingType;
        m_currentGameType = gameType;
        // An old failure would stop the loop below at its first step. Like all of this iterator,
        // the line runs at the caller's first step, not when the sequence is built.
        m_failure = null;
        // Concat is lazy: a stage begins only when the one before it has ended, so FollowSavedType
        // sees the save that AwaitLoads waited for.
        foreach (var step in StartAssets()
            .Concat(ApplyLocales())
            .Concat(StartReading())
            .Concat(AwaitLoads())
            .Concat(FollowSavedType()))
        {
            yield return step;
            // Checked after the yield, so that the caller still gets the failure message. This
            // break also keeps a stage from running on past its own Fail.
            if (m_failure is not null)
            {
                break;
            }
        }

        if (m_failure is not null)
        {
            // What was read must not slip into the game that the player starts next.
            M_SaveManager.GetInstance().Clear();
            M_ReplayManager.GetInstance().Clear();
            yield break;
        }

        // A casual game is a NEW_GAME too and gets the intro; saves and replays go straight to the
        // game.
        var hasIntro = loadingType is LoadingType.NEW_GAME or LoadingType.TUTORIAL_GAME;
        M_SceneLoaderManager.SLoadScene(hasIntro ? SceneNames.Intro : SceneNames.Game);
    }

    private IEnumerable<LoadingProgress> StartAssets()
    {
        while (!m_configStandard.IsDone || !m_configCasual.IsDone)
        {
            yield return Announce(0, "loading.configs");
        }

        if (!m_configStandard.Succeeded || !m_configCasual.Succeeded)
        {
            yield return Fail(LoadingFailure.MissingContent, "Couldn't load the game configurations.");
        }

        EngineLog.Info($"Preparing {m_currentLoadingType}");
        yield return Report(0, "loading.scanning");
        EngineLog.Info("Preparing Assets to Load");
        // Result is read only now that both loads have succeeded. The call starts the managers'
        // loads without waiting for them; AwaitLoads does that.
        m_loadingHelper.LoadAssets((m_currentGameType == GameType.CASUAL ? m_configCasual : m_configStandard).Result);
        yield return Announce(0.05f, "loading.locales");
    }

    private IEnumerable<LoadingProgress> StartReading()
    {
        // NEW_GAME has no case, since there is nothing to read.
        switch (m_currentLoadingType)
        {
            case LoadingType.TUTORIAL_GAME:
                yield return Announce(0.15f, "loading.tutorial");
                break;
            case LoadingType.SAV_GAME:
                yield return Announce(0.15f, "loading.save");
                // Set before the call: if the listener ran during it, setting the flag afterwards
                // would leave AwaitLoads waiting for ever.
                m_isReadingSave = true;
                M_SaveManager.SLoadSAVAsync(m_savId);
                break;
            case LoadingType.REPLAY_GAME:
                yield return Announce(0.15f, "loading.replay");
                if (!M_ReplayManager.SPerformLoading())
                {
                    yield return Fail(LoadingFailure.DamagedReplay, "Couldn't read the replay.");
                }

                break;
        }
    }

    // The scene waits for everything: an asset that came in late would overwrite what the save restored.
    private IEnumerable<LoadingProgress> AwaitLoads()
    {
        // A running read is waited for even when an asset has failed, so that Sequence does not
        // clear the save manager while the read could still fill it.
        while (m_isReadingSave || !(m_loadingHelper.IsLoaded() || m_loadingHelper.HasFailed))
        {
            yield return Report(0.25f, "loading.assets", m_loadingHelper.GetProgressMessage());
        }

        if (m_loadingHelper.HasFailed)
        {
            yield return Fail(LoadingFailure.MissingContent, "Couldn't load the game's assets.");
        }

        // The end of reading does not mean success, so the save itself is checked.
        if (m_currentLoadingType == LoadingType.SAV_GAME && !M_SaveManager.SWasSaveLoaded())
        {
            yield return Fail(LoadingFailure.DamagedGame, "Couldn't read the saved game.");
        }

        yield return Report(0.6f, "loading.scene");
        yield return Report(m_progress, "loading.scene");
    }

    // A program that was stopped between a save and its metadata has left the slot with the type of its former game.
    private IEnumerable<LoadingProgress> FollowSavedType()
    {
        // Goes on only when the save names another type. A game entered as STANDARD but saved as
        // CASUAL starts its assets again with the casual configuration.
        if (M_SaveManager.GetInstance().GetLastSAV()?.GetGameType() is not { } saved || saved == m_currentGameType)
        {
            yield break;
        }

        m_currentGameType = saved;
        // The save is not read again, so this second wait is for the assets alone.
        foreach (var step in StartAssets().Concat(AwaitLoads()))
        {
            yield return step;
        }
    }

    /// <summary>
    /// Remembers the progress, so that Fail can repeat the last value instead of moving the bar.
    /// </summary>
    private LoadingProgress Report(float progress, string key, params object?[] details) =>
        new(m_progress = progress, Localization.Format(key, details));

    private LoadingProgress Announce(float progress, string key, params object?[] details)
    {
        EngineLog.Info(Localization.FormatForLog(key, details));
        return Report(progress, key, details);
    }

    /// <summary>The sequence ends with this step.</summary>
    private LoadingProgress Fail(LoadingFailure failure, string message)
    {
        EngineLog.Error(message);
        m_failure = failure;
        return new LoadingProgress(m_progress, message);
    }
}
