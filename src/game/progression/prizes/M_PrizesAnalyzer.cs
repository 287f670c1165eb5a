/*
 * Pools the prizes still to be offered, buildings apart from food and research, each pool sorted
 * by convention and then by order within it. Load empties the pools and fills those for resources
 * once the asset has arrived. DoOnGameStartup adds the building templates that the player does not
 * own yet and, in casual mode, asks for the pooled buildings to be unlocked. M_PrizeManager draws
 * from here, and a drawn prize leaves its pool. SetSav replaces all pools with the saved ones.
 */
using PrizePools = System.Collections.Generic.Dictionary<
    Flintmere.ConvCategory,
    System.Collections.Generic.List<Flintmere.IPrize>>;

namespace Flintmere;

[Serializable]
public sealed class SAV_PrizesAnalyzer : ISave
{
    public PrizePools buildingPrizes = [];
    public PrizePools resourcesPrizes = [];
}

/// <summary>
/// Keeps the prizes that no convention has offered yet, by category and in the order in which they come.
/// </summary>
public sealed class M_PrizesAnalyzer : Manager<M_PrizesAnalyzer>, UT_IOnGameStartup, UT_IRequiresLoading, UT_ISavable
{
    public const string ADDR_PRIZES = "Prizes";

    private PrizePools m_buildingPrizes = EmptyPools();
    private PrizePools m_resourcesPrizes = EmptyPools();
    private DAT_SOPrizes m_data = new();
    private bool m_isCasualMode;

    private M_PrizesAnalyzer()
    {
    }

    public static IPrize? SRetrievePrizeAndRemove(int convId, ConvCategory category) =>
        Instance.GetPrizeForAndRemove(convId, category);

    public static float SGetPrizePercentForASecondPlace() => Instance.m_data.secondPlacePercent;

    public static float SGetPrizePercentForAThirdPlace() => Instance.m_data.thirdPlacePercent;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // Remembered for DoOnGameStartup, which is not given the configuration.
        m_isCasualMode = config.GetGameType() == GameType.CASUAL;
        // Pool only adds, so prizes from an earlier game would otherwise mix with the new ones.
        m_buildingPrizes = EmptyPools();
        m_resourcesPrizes = EmptyPools();
        Assets.Load<DAT_SOPrizes>(ADDR_PRIZES).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public void DoOnGameStartup()
    {
        // The scan goes first, because unlocking walks through the pools that it fills.
        ScanForBuildingPrizes();
        if (m_isCasualMode)
        {
            UnlockBuildingsForCasualMode();
        }
    }

    public void SetupPrizesFrom(DAT_SOPrizes data) => Pool(m_resourcesPrizes, data.prizes);

    /// <summary>A building waits from its convention on until it is drawn; it goes before any resources.</summary>
    public IPrize? GetPrizeForAndRemove(int convId, ConvCategory category)
    {
        // The pool is sorted, so if its first building is still to come, all are. With a first
        // target of 3, convention 2 turns to the resources and convention 4 gets the building.
        var pool = m_buildingPrizes[category];
        return pool is [var first, ..] && first.GetTargetConventionId() <= convId
            ? TakeFirst(pool)
            : GetPrizeFromResourcesAndRemove(convId, category);
    }

    public ISave GetSav() =>
        new SAV_PrizesAnalyzer { buildingPrizes = m_buildingPrizes, resourcesPrizes = m_resourcesPrizes };

    public void SetSav(ISave sav)
    {
        var record = (SAV_PrizesAnalyzer)sav;
        m_buildingPrizes = record.buildingPrizes;
        m_resourcesPrizes = record.resourcesPrizes;
    }

    /// <summary>
    /// Every category gets a list, even an empty one, so that Pool and the draws can index by
    /// category without a check.
    /// </summary>
    private static PrizePools EmptyPools() =>
        Enum.GetValues<ConvCategory>().ToDictionary(category => category, _ => new List<IPrize>());

    private static void Pool(PrizePools pools, IEnumerable<IPrize> prizes)
    {
        foreach (var prize in prizes)
        {
            var pool = pools[prize.GetCompetitionCategory()];
            // Prizes are compared by id, so scanning again after a load does not double a building
            // that the saved pools hold.
            if (!pool.Contains(prize))
            {
                // The prize goes behind the last one that ranks no higher, so equals keep their
                // order of arrival. Into (1,0), (2,0), (2,1) a new (2,0) goes at index 2; in an
                // empty pool -1 + 1 gives 0.
                var lastBefore = pool.FindLastIndex(pooled => Rank(pooled).CompareTo(Rank(prize)) <= 0);
                pool.Insert(lastBefore + 1, prize);
            }
        }

        static (int, int) Rank(IPrize prize) => (prize.GetTargetConventionId(), prize.GetOrderInConvention());
    }

    private static IPrize TakeFirst(List<IPrize> pool)
    {
        var first = pool[0];
        pool.RemoveAt(0);
        return first;
    }

    private static PrizeBuilding PrizeOf(DAT_Building template) => new(
        template.m_id,
        template.m_name,
        template.m_prize.TargetConvention,
        template.m_prize.Order,
        template.m_prize.CompetitionCategory);

    private void OnLoaded(AssetHandle<DAT_SOPrizes> load)
    {
        if (!load.Succeeded)
        {
            // The resource pools stay empty and m_data keeps its shares, so the building prizes
            // can still be offered.
            EngineLog.Warning($"Loading of \"{ADDR_PRIZES}\" of type: {nameof(DAT_SOPrizes)}.");
            return;
        }

        m_data = load.Result;
        SetupPrizesFrom(m_data);
    }

    private void ScanForBuildingPrizes()
    {
        var owned = M_PlayerProfileManager.SGetPrizesBuildings().ConvertAll(prize => prize.GetBuilding());
        var hasWonAGame = M_PlayerProfileManager.SWasFullFirstRun();
        // Templates marked AfterFirstRun are left out until the profile reports a full first run.
        var toBeWon = M_BuildingManager.SGetAllPrizes()
            .Where(template => (hasWonAGame || !template.m_prize.AfterFirstRun) && !owned.Contains(template.m_id));
        Pool(m_buildingPrizes, toBeWon.Select(PrizeOf));

        // The pools of a saved game may hold prizes won since in another game.
        foreach (var pool in m_buildingPrizes.Values)
        {
            pool.RemoveAll(M_PlayerProfileManager.SOwnsPrize);
        }
    }

    private void UnlockBuildingsForCasualMode()
    {
        // The cast holds because these pools are filled from PrizeOf. Nothing is removed, so the
        // conventions can still offer the buildings.
        foreach (var prize in m_buildingPrizes.Values.SelectMany(pool => pool).Cast<PrizeBuilding>())
        {
            M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(prize.GetBuilding(), publishEvent: false));
        }
    }

    // Resources are offered at their own convention only.
    private IPrize? GetPrizeFromResourcesAndRemove(int convId, ConvCategory category)
    {
        var pool = m_resourcesPrizes[category];
        // Prizes of past conventions are dropped for good. With targets 1 and 3 at convention 2,
        // the 1 goes, the 3 stays, and the answer is null.
        pool.RemoveAll(prize => prize.GetTargetConventionId() < convId);
        return pool is [var first, ..] && first.GetTargetConventionId() == convId ? TakeFirst(pool) : null;
    }
}
