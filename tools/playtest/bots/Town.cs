namespace Flintmere.Playtest;

/// <summary>A link of the tech tree into a template that is still closed.</summary>
public readonly record struct Goal(int Job, int Mood);

/// <summary>What a player reads from the game's screens.</summary>
public static class Town
{
    // A month's income is reckoned as at least this, so that a tribe with none can still compare prices.
    private const float LeastFood = 20;
    private const float LeastResearch = 2;

    public static List<DAT_Building> Templates => M_BuildingManager.SGetBuildingsTemplates().data;

    public static IEnumerable<IBuildingWithWorker> Workplaces => M_BuildingManager.SGetBuildings()
        .OfType<IBuildingWithWorker>()
        .Where(building => building is not BuildingWithEffect { m_isWorkerRequired: false });

    public static IEnumerable<Goal> Goals =>
        from template in Templates
        from link in template.m_dependencies.m_dependencies
        where !M_BuildingManager.SIsBuildingAvailable(link.m_unlocksId)
        select new Goal(template.m_id, link.m_moodReq);

    /// <summary>A month's food after upkeep.</summary>
    public static float FoodSurplus => M_BuildingManager.SGetFoodPerMonth() - M_SettlersManager.SGetUpkeepPerMonth();

    public static int ConventionsWon => ((SAV_Conventions)SaveOf<M_TribesConventionManager>()).nextConv;

    public static bool HasLaunchedRocket => M_BuildingManager.SGetBuildings()
        .Exists(building =>
            building.Owner.GetInChildren<RockXManager>()?.GetSav() is SAV_RockX { wasRocketLaunched: true });

    public static bool IsNew(DAT_Building template) => M_BuildingManager.SGetBuildingsCount(template.m_id) == 0;

    /// <summary>The mood that the settler would settle at in this job, with today's wares and bonuses.</summary>
    public static int MoodIn(ISettler settler, int job)
    {
        var wares = settler.GetFavoriteWares();
        var onOffer = wares.Count(ware => M_WaresManager.SIsWareProduced((int)ware.GetUserData()));
        var liking = settler.GetFavoriteBuildings().Concat(settler.GetUnfavoriteBuildings())
            .Where(monitor => (int)monitor.GetUserData() == job).Sum(monitor => monitor.GetMaxMood());
        return Assets.Get<DAT_SOMoodSettings>("Settlers/moodSettings").moodBase_maxMood + liking
            + settler.GetMoodBonus()
            + wares.Select(ware => ware.GetMaxMood()).Order().Take(onOffer).Sum();
    }

    /// <summary>The mood that the happiest worker in this job is heading for.</summary>
    public static int BestMoodIn(int job) => Workplaces.Where(building => building.GetData().m_id == job)
        .Select(WorkerOf).Max(worker => (int?)(worker is null ? 0 : MoodIn(worker, job))) ?? 0;

    public static ISettler? WorkerOf(IBuildingWithWorker building) =>
        M_SettlersManager.SGetSettler(building.GetWorker());

    /// <summary>How many months' income the price is, in whichever of the two stocks takes longer.</summary>
    public static float MonthsToEarn(float food, float research)
    {
        var forFood = food / Math.Max(FoodSurplus, LeastFood);
        var forResearch = research / Math.Max(M_BuildingManager.SGetTechPerMonth(), LeastResearch);
        return Math.Max(0, Math.Max(forFood, forResearch));
    }

    public static ISave SaveOf<TManager>()
        where TManager : UT_ISavable => ManagerTable.All<UT_ISavable>().OfType<TManager>().Single().GetSav();
}
