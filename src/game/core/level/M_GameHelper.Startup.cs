/*
 * Starts the game scene. OnCreated freezes the clock, creates the managers, hands them the level
 * data through LoadLevel, and lets EnterGame restore a save, replay a game or generate a new map.
 * Only then does it fill the lists that OnFrame and QuitScene run over, call the startup stage and
 * set the clock going. A restore that throws does not stop this path: it sets m_hasLoadFailed,
 * which skips the startup stage and makes the next OnFrame leave for the main menu.
 */
namespace Flintmere;

public sealed partial class M_GameHelper
{
    /// <summary>
    /// Repeats only the data half of the startup: no save, replay or new map is entered.
    /// </summary>
    public static void SLoadLevel(DAT_Game gameData) => Root.LoadLevel(gameData);

    protected override void OnCreated()
    {
        // SIsGameFrozen answers true from here until the startup succeeds. After a failed load the
        // scale stays 0 until QuitScene sets it to 1.
        Clock.TimeScale = 0;
        Display.VerticalSync = false;
        Display.TargetFrameRate = 60;
        M_LogManager.GetInstance();
        EngineLog.Info($"{Clock.Now}[{Localization.Selected}] - Starting...");
        EngineLog.Info(Display.Resolution);
        RegisterInstance(nameof(M_GameHelper));

        ObtainManagers();
        // Comes before EnterGame, so that the listeners are in place when it publishes
        // EventRevealStartingLocation.
        ManagerTable.All<UT_ISingletonListener>().ForEach(manager => manager.RegisterListenersOnGameSceneLoad());
        LoadLevel(m_defaultGameData);
        EnterGame();
        if (defaultMusic is not null)
        {
            M_AudioManager.SPlayMusic(defaultMusic);
        }

        M_GameSettingsManager.GetInstance();
        if (M_LoadingManager.SGetCurrentLoadingType() == LoadingType.TUTORIAL_GAME)
        {
            M_EventsManager.SPublishEvent(new EventLaunchTutorial(0));
        }

        // Both lists are filled even after a failed load, because QuitScene empties the managers
        // through m_clearables on the way to the menu.
        m_updateables.AddRange(ManagerTable.All<UT_IUpdateable>());
        m_clearables.AddRange(ManagerTable.All<UT_IClearable>());
        if (!m_hasLoadFailed)
        {
            ManagerTable.All<UT_IOnGameStartup>().ForEach(manager => manager.DoOnGameStartup());
            EngineLog.Info("Game initialization finished.");
            Clock.TimeScale = 1;
        }
    }

    private void ObtainManagers()
    {
        M_EventsManager.GetInstance();
        M_GameOverManager.GetInstance();
        M_ScoreManager.GetInstance();
        // The second sfx source is left out of the check because it is optional.
        Guard.Authored(m_defaultGameData, ambientAudioSource, sfxAudioSource, musicAudioSource);

        M_GameplayResources.GetInstance();
        M_Debug.GetInstance();
        M_LoadingManager.GetInstance();
        M_MobManager.GetInstance();
        m_buildingManager = M_BuildingManager.GetInstance();
        M_MapManager.GetInstance();
        M_SettlersManager.GetInstance();
        M_WaresManager.GetInstance();
        M_SaveManager.GetInstance();
        M_AudioManager.GetInstance(ambientAudioSource, sfxAudioSource, musicAudioSource, sfxAudioSecondary);
        M_ReplayManager.GetInstance();
        M_PlayerProfileManager.GetInstance();
        M_ExplorationManager.GetInstance();
        M_PauseManager.GetInstance();
        M_FoodDelivery.GetInstance();
    }

    private void LoadLevel(DAT_Game gameData)
    {
        EngineLog.Info("Loading (DAT_Game) level...");
        EngineLog.Info($"GC memory:[{GC.GetTotalMemory(forceFullCollection: false) / 1024} KB]");
        // Has to run before the lookups in m_groups below.
        SetupObjectGroups();
        m_objStartingPoint = m_groups[Group.LEVEL].Find("StartingLocationPoint")
            ?? throw new CE_ExpectedElementNotFound("Starting point has not been found!");

        // Wares and resources go out as clones, but the building templates are the asset's own
        // object, so a change made to one of them also shows in gameData.
        M_WaresManager.GetInstance().SetWares(gameData.wares.Clone());
        M_GameplayResources.GetInstance().SetResourcesData(gameData.resources.Clone());
        M_BuildingManager.GetInstance().SetBuildingTemplates(gameData.buildings);
        M_MapManager.GetInstance().SetTilemaps(
            m_groups[Group.TERRAIN].Require<Tilemap>(),
            m_groups[Group.MOUNTAINS].Require<Tilemap>(),
            m_groups[Group.FOG].Require<Tilemap>());
        M_ScoreManager.SRegisterScorables(gameData.scorables.scorables);
        M_PlayerProfileManager.SReadConfig();
        EngineLog.Info("Loading (DAT_Game) done.");
    }

    private void EnterGame()
    {
        // A saved game keeps the id it was saved with and returns early: it gets no generated map
        // and no reveal of the starting location.
        if (M_SaveManager.SWasSaveLoaded())
        {
            var saves = M_SaveManager.GetInstance();
            m_gameId = saves.GetLastSAV()!.GetGameId();
            Restore(saves.ApplyLoadedSAV);
            return;
        }

        m_gameId = Rng.NewId();
        var isReplay = M_ReplayManager.s_performedLoading;
        // A replay that carries a map is played on that map; one without falls through to a
        // generated map, like a new game.
        if (isReplay && M_ReplayManager.s_readReplay?.savMap is { } replayMap)
        {
            Restore(() => M_MapManager.SSetSav(replayMap));
        }
        else
        {
            M_MapManager.SGenerateMap();
        }

        if (isReplay)
        {
            M_ReplayManager.SPlay();
        }

        M_EventsManager.SPublishEvent(new EventRevealStartingLocation(m_objStartingPoint!.Position.XY()));
    }

    // What comes from a file may be wrong in any way, and half a game must not be played or saved.
    private static void Restore(Action apply)
    {
        try
        {
            apply();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            // The exception ends here, so the callers run on; the flag set by this call is their
            // only sign of the failure.
            SAbandonFailedLoad();
        }
    }
}
