/*
 * Holds the player's config for the whole run and moves won prizes into it. A prize won during a
 * game goes into m_cachedPrizes, which travels with that game's save through GetSav and SetSav;
 * EventEndGame then copies it into the config and writes the file. On game startup each prize in
 * the config is published as a building to unlock. RegisterListenersOnGameSceneLoad must have run
 * for prizes and victory to be noticed.
 */
namespace Flintmere;

/// <summary>Keeps the player's volumes, language and won prize buildings from game to game.</summary>
public sealed partial class M_PlayerProfileManager
    : Manager<M_PlayerProfileManager>, UT_ISingletonListener, UT_IOnGameStartup, UT_IClearable, UT_ISavable
{
    private DAT_PlayerConfig m_playerConfig = new();
    private HashSet<IPrize> m_cachedPrizes = [];

    private M_PlayerProfileManager()
    {
        // On a first run this writes the starting values, so that the read that follows finds a
        // file.
        PrepareFileSystem();
        ReadConfig();
    }

    public static List<PrizeBuilding> SGetPrizesBuildings() => Instance.GetPrizesBuildings();

    public static void SAddPrize(IPrize? prize) => Instance.AddPrize(prize);

    public static void SResetBuildingPrizes() => Instance.ResetPrizes();

    /// <summary>The same record for the whole run, however often the file is read.</summary>
    public static DAT_AudioSettings SGetAudioSettings() => Instance.m_playerConfig.AudioSettings;

    /// <summary>-1 until the player has chosen.</summary>
    public static int SGetLanguageIndex() => Instance.m_playerConfig.Language;

    /// <summary>
    /// Changes memory only; the choice reaches the disk with the next WriteConfig.
    /// </summary>
    public static void SSetLanguageIndex(int index) => Instance.m_playerConfig.Language = index;

    public static bool SWasFullFirstRun() => Instance.m_playerConfig.WasFirstFullRun;

    public static bool SOwnsPrize(IPrize prize) => Instance.OwnsPrize(prize);

    public List<PrizeBuilding> GetPrizesBuildings() => m_playerConfig.Prizes.BuildingPrizes;

    /// <summary>
    /// Anything but a PrizeBuilding, null included, counts as not owned.
    /// </summary>
    public bool OwnsPrize(IPrize prize) => prize is PrizeBuilding building && GetPrizesBuildings().Contains(building);

    /// <summary>A game loaded from before a victory may win the same prize again.</summary>
    public void AddPrize(IPrize? prize)
    {
        if (prize is PrizeBuilding building && !OwnsPrize(building))
        {
            GetPrizesBuildings().Add(building);
            EngineLog.Info($"New Player's Prize added. Id: {building.GetId()}");
        }
    }

    public void ResetPrizes()
    {
        // The running game's prizes go too, or its victory would bring them back.
        m_cachedPrizes.Clear();
        GetPrizesBuildings().Clear();
        m_playerConfig.WasFirstFullRun = false;
        WriteConfig();
        EngineLog.Info("Player's Prizes reset.");
    }

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EventPrizeBuildingWon>(OnPrizeWon);
        M_EventsManager.SAddListener<EventEndGame>(OnVictory);
    }

    public void DoOnGameStartup()
    {
        foreach (var prize in GetPrizesBuildings())
        {
            M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(prize.BuildingId, publishEvent: false));
        }
    }

    public void Clear() => m_cachedPrizes.Clear();

    /// <summary>
    /// The record shares the live set, so it has to be serialized before the set changes again.
    /// </summary>
    public ISave GetSav() => new SAV_PlayerConfig { prizesGathered = m_cachedPrizes };

    public void SetSav(ISave sav) => m_cachedPrizes = ((SAV_PlayerConfig)sav).prizesGathered;

    private void OnPrizeWon(EventPrizeBuildingWon e) => m_cachedPrizes.Add(e.Building);

    private void OnVictory(EventEndGame e)
    {
        foreach (var prize in m_cachedPrizes)
        {
            // AddPrize skips a prize already owned, so winning twice from one save adds nothing
            // the second time.
            AddPrize(prize);
        }

        m_playerConfig.WasFirstFullRun = true;
        WriteConfig();
    }
}
