namespace Flintmere.Playtest;

/// <summary>A link of the tech tree into a template that is still closed.</summary>
public readonly record struct Goal(int Job, int Mood);

/// <summary>What a player reads from the game's screens.</summary>
public static class Town
{
    public static List<DAT_Building> Templates => M_BuildingManager.SGetBuildingsTemplates().data;

    public static IEnumerable<IBuildingWithWorker> Workplaces => M_BuildingManager.SGetBuildings()
        .OfType<IBuildingWithWorker>().Where(building => TakesWorker(building.GetData()));

    public static IEnumerable<Goal> Goals =>
        from template in Templates
        from link in template.m_dependencies.m_dependencies
        where !M_BuildingManager.SIsBuildingAvailable(link.m_unlocksId)
        select new Goal(template.m_id, link.m_moodReq);

    /// <summary>A month's food after upkeep.</summary>
    public static float FoodSurplus => M_BuildingManager.SGetFoodPerMonth() - M_SettlersManager.SGetUpkeepPerMonth();

    public static int ConventionsWon => SaveOf<SAV_Conventions>().nextConv;

    public static bool HasLaunchedRocket => M_BuildingManager.SGetBuildings()
        .Exists(building => building.Owner.GetInChildren<RockXManager>()?.GetSav() is SAV_RockX { wasRocketLaunched: true });

    public static bool TakesWorker(DAT_Building template) =>
        template.GetObjectTemplate().Prototype.Require<IBuilding>() is not (IBuildingHouse or BuildingWithEffect { m_isWorkerRequired: false });

    /// <summary>The mood that the settler would settle at in this job, with today's wares and bonuses.</summary>
    public static int MoodIn(ISettler settler, int job)
    {
        var wares = settler.GetFavoriteWares();
        var onOffer = wares.Count(ware => M_WaresManager.SIsWareProduced((int)ware.GetUserData()));
        var liking = settler.GetFavoriteBuildings().Concat(settler.GetUnfavoriteBuildings())
            .Where(monitor => (int)monitor.GetUserData() == job).Sum(monitor => monitor.GetMaxMood());
        return Assets.Get<DAT_SOMoodSettings>("Settlers/moodSettings").moodBase_maxMood + liking + settler.GetMoodBonus()
            + wares.Select(ware => ware.GetMaxMood()).Order().Take(onOffer).Sum();
    }

    /// <summary>The mood that the happiest worker in this job is heading for.</summary>
    public static int BestMoodIn(int job) => Workplaces.Where(building => building.GetData().m_id == job)
        .Select(WorkerOf).Max(worker => (int?)(worker is null ? 0 : MoodIn(worker, job))) ?? 0;

    public static ISettler? WorkerOf(IBuildingWithWorker building) => M_SettlersManager.SGetSettler(building.GetWorker());

    /// <summary>How many months' income the price is, in whichever of the two stocks takes longer.</summary>
    public static float MonthsToEarn(float food, float research) =>
        Math.Max(0, Math.Max(food / Math.Max(FoodSurplus, 20), research / Math.Max(M_BuildingManager.SGetTechPerMonth(), 2)));

    public static T SaveOf<T>() where T : ISave => ManagerTable.All<UT_ISavable>()
        .Where(manager => manager is M_TribesConventionManager or M_GameplayResources)
        .Select(manager => manager.GetSav()).OfType<T>().Single();
}
