/*
 * Builds settlers for a house and holds the upkeep that new ones are given. Load starts loading
 * the mood and upkeep settings and the assets of both generators, all of which must be there
 * before a settler is made. Every settler gets its upkeep in NewSettler and its jobs and wares in
 * SetMoodFactors; name and portrait come from the generators or, for a recorded person, from the
 * settlers database. GetSav and SetSav carry the generators' data and the current upkeep through a
 * saved game.
 */
namespace Flintmere;

/// <summary>Makes settlers, and knows the upkeep with which they start.</summary>
public sealed class UT_SettlerCreatorHelper : UT_IRequiresLoading, UT_IClearable
{
    public const string ADDR_SETTINGS_MOOD = "Settlers/moodSettings";
    public const string ADDR_SETTINGS_UPKEEP = "Settlers/upkeepSettings";
    public const int FAVORITE_BUILDINGS = 1;
    public const int UNFAVORITE_BUILDINGS = 1;
    public const int FAVORITE_WARES = 3;
    public const int SettlersPerHouse = 4;

    private readonly UT_PortraitGenerator m_portraitGenerator = new();
    private readonly UT_NamesGenerator m_namesGenerator = new();
    /// <summary>
    /// Entries are only appended, and a search takes the first with the id, so the earlier one
    /// counts if an id was added twice.
    /// </summary>
    private readonly List<ISettler> m_settlersDatabase = [];
    private DAT_SOMoodSettings? m_moodSettings;
    private DAT_SOUpkeepSettings? m_upkeepSettings;
    /// <summary>
    /// The upkeep in force, as opposed to the defaults in the settings. Changes and saved games
    /// touch only this and the period.
    /// </summary>
    private int m_upkeepAmount;
    private int m_upkeepPeriod;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // The game configuration may name other upkeep settings. When they arrive, UseUpkeep also
        // resets the current amount and period, so a saved game has to be applied after loading or
        // its upkeep is overwritten.
        var upkeepAddress = config.GetConfigFor(nameof(DAT_SOUpkeepSettings)) ?? ADDR_SETTINGS_UPKEEP;
        return AssetLoads.Start<DAT_SOMoodSettings>(
            ADDR_SETTINGS_MOOD,
            settings => m_moodSettings = settings,
            onCompleted)
            + AssetLoads.Start<DAT_SOUpkeepSettings>(upkeepAddress, UseUpkeep, onCompleted)
            + m_portraitGenerator.LoadAssets(onCompleted)
            + m_namesGenerator.LoadAssets(onCompleted);
    }

    /// <summary>Names and portraits go on from game to game, so that the next tribe looks different.</summary>
    public void Clear()
    {
        // Before the settings are loaded there is nothing to go back to, and their arrival sets
        // the values anyway.
        if (m_upkeepSettings is not null)
        {
            UseUpkeep(m_upkeepSettings);
        }
    }

    /// <summary>
    /// A household whose members like different jobs, the first of them one that is new to the tribe.
    /// </summary>
    public List<ISettler> CreateSettlers(Guid houseId)
    {
        List<ISettler> household = [];
        List<DAT_Building> favorites = [];
        // Each chunk of three wares makes one settler, so the length of the sequence decides the
        // size of the household: 12 wares give 4 settlers.
        foreach (var wares in WareDraw.GetWaresAsSequence(SettlersPerHouse).Chunk(FAVORITE_WARES))
        {
            var settler = NewSettler(houseId);
            SetNameAndPortrait(settler);
            // Housemates draw from the jobs up to the current tier, less those already in
            // favorites, which is why each favourite is added before the next draw. Only if none
            // is left does the fallback list serve, and that may repeat a job.
            var jobs = household.Count == 0 ? JobDraw.ForFirstOfHouse() : JobDraw.ForHousemate(favorites);
            SetMoodFactors(settler, jobs, wares);
            favorites.Add(jobs.first);
            household.Add(settler);
        }

        return household;
    }

    /// <summary>
    /// With specialRand the favourite is, if possible, a job that nobody likes yet; without it, any
    /// job of the current tier will do.
    /// </summary>
    public ISettler CreateSettler(Guid houseId, bool specialRand)
    {
        var settler = NewSettler(houseId);
        EngineLog.Info($"Created settler: ({settler.GetId()})");
        SetNameAndPortrait(settler);
        SetAllMoodFactors(settler, specialRand);
        return settler;
    }

    /// <summary>The same person as recorded, with likings drawn anew.</summary>
    public ISettler CreateSettlerFromDatabase(Guid settlerId, Guid houseId)
    {
        if (m_settlersDatabase.Find(candidate => candidate.GetId() == settlerId) is not { } recorded)
        {
            EngineLog.Warning("Couldn't find settler with a specific Id.");
            // An unknown id gives a new person with a name and portrait of their own. The id asked
            // for is not passed on, so callers should read it from the result.
            return CreateSettler(houseId, specialRand: true);
        }

        EngineLog.Info($"CreateSettlerFromDatabase() -> settler: {settlerId} => house: {houseId}");
        var settler = NewSettler(houseId);
        // Nothing is drawn from the generators here, so the turn of names and faces does not move
        // on. The portrait id is valid only with the generator data in which it was made.
        settler.ChangeId(settlerId);
        settler.SetName(recorded.GetName());
        settler.SetGender(recorded.IsMale());
        settler.SetPortrait(recorded.GetPortraitId());
        SetAllMoodFactors(settler, specialRand: true);
        return settler;
    }

    public void AddSettlersDatabase(List<ISettler> settlers)
    {
        var lines = settlers.Select(settler => $"Settler <{settler.GetId()}> Name: <{settler.GetName()}>\n");
        EngineLog.Info($"Added Settlers Database {{\n{string.Concat(lines)}}}\n");
        m_settlersDatabase.AddRange(settlers);
    }

    public UT_Pair<DAT_Building, DAT_Building> GenerateFavAndHatedJob() => JobDraw.Special();

    public void SetPortaitGenData(DAT_PortraitGenData data) => m_portraitGenerator.SetGeneratorData(data);

    public Sprite?[] GetPortrait(int id) => m_portraitGenerator.GetSprites(id);

    /// <summary>
    /// The generators' live objects go into the save uncopied, so a settler made before it is
    /// written out shows up in it, whereas the upkeep is fixed at this moment.
    /// </summary>
    public SAV_SettlersCreator GetSav() => new()
    {
        portraitGenData = m_portraitGenerator.GetGeneratorData(),
        namesGenData = m_namesGenerator.GetGeneratorData(),
        upkeepAmount = m_upkeepAmount,
        upkeepPeriod = m_upkeepPeriod,
    };

    public void SetSav(SAV_SettlersCreator sav)
    {
        m_namesGenerator.SetGeneratorData(sav.namesGenData);
        m_portraitGenerator.SetGeneratorData(sav.portraitGenData);
        m_upkeepAmount = sav.upkeepAmount;
        m_upkeepPeriod = sav.upkeepPeriod;
    }

    /// <summary>
    /// The base for ChangeUpkeepAmountBy: with 5 here, a delta of 2 gives 7, the same delta again
    /// still gives 7, and -8 stops at 0.
    /// </summary>
    public int GetDefaultUpkeepPerPeriod() => AssetLoads.Loaded(m_upkeepSettings).upkeepPerPeriod;

    /// <summary>
    /// The base for ChangeUpkeepPeriodBy, which stops at 1: with 3 here, a delta of -5 gives 1.
    /// </summary>
    public int GetDefaultUpkeepPeriod() => AssetLoads.Loaded(m_upkeepSettings).upkeepPeriod;

    /// <summary>The delta counts from the default, not from the current amount.</summary>
    public int ChangeUpkeepAmountBy(int deltaUpkeep) =>
        m_upkeepAmount = Math.Max(0, GetDefaultUpkeepPerPeriod() + deltaUpkeep);

    /// <summary>The delta counts from the default, not from the current period.</summary>
    public int ChangeUpkeepPeriodBy(int deltaUpkeepPeriod) =>
        m_upkeepPeriod = Math.Max(1, GetDefaultUpkeepPeriod() + deltaUpkeepPeriod);

    public int GetCurrentUpkeepAmount() => m_upkeepAmount;

    public int GetCurrentUpkeepPeriod() => m_upkeepPeriod;

    /// <summary>
    /// Serves both the finished load and Clear, and drops any change made to the upkeep since.
    /// </summary>
    private void UseUpkeep(DAT_SOUpkeepSettings settings)
    {
        m_upkeepSettings = settings;
        m_upkeepAmount = settings.upkeepPerPeriod;
        m_upkeepPeriod = settings.upkeepPeriod;
    }

    private Settler NewSettler(Guid houseId)
    {
        var settler = new Settler(houseId);
        // The numbers are copied into the settler, so later changes of the helper's upkeep reach
        // only settlers made after them.
        settler.SetUpkeep(m_upkeepAmount);
        settler.SetUpkeepPeriod(m_upkeepPeriod);
        return settler;
    }

    private void SetNameAndPortrait(Settler settler)
    {
        // The portrait comes first because it decides the gender, and with it the list from which
        // the name is drawn.
        var portrait = m_portraitGenerator.Generate();
        settler.SetPortrait(portrait.id);
        settler.SetGender(portrait.isMale);
        settler.SetName(portrait.isMale ? m_namesGenerator.GenerateMaleName() : m_namesGenerator.GenerateFemaleName());
    }

    private void SetAllMoodFactors(Settler settler, bool specialRand) =>
        SetMoodFactors(settler, specialRand ? JobDraw.Special() : JobDraw.RandNormal(), WareDraw.ForOneSettler());

    private void SetMoodFactors(Settler settler, UT_Pair<DAT_Building, DAT_Building> jobs, IEnumerable<int> wares)
    {
        var mood = AssetLoads.Loaded(m_moodSettings);
        int[] wareLimits = [mood.moodWare1, mood.moodWare2, mood.moodWare3];
        settler.SetMoodBase(
            new MoodBase(mood.moodBase_maxMood, mood.moodBase_daysPerIncrease, mood.moodBase_moodPerPeriod));
        SetBuildingFactors(settler, liked: jobs.first, disliked: jobs.second);
        // Wares and limits are paired by position, so the first ware gets moodWare1. Zip stops at
        // the shorter side: two wares give two monitors, and a fourth ware would be left out.
        settler.SetFavortiteWares([.. wares.Zip(wareLimits, (ware, limit) => new MoodMonitor(ware, limit))]);
    }

    /// <summary>
    /// Jobs are followed by building id, and unlike wares they also bring their own pace, in days
    /// per increase and mood per period.
    /// </summary>
    private void SetBuildingFactors(Settler settler, DAT_Building liked, DAT_Building disliked)
    {
        var mood = AssetLoads.Loaded(m_moodSettings);
        var liking = new MoodMonitor(
            liked.m_id, mood.moodFavB_maxMood, mood.moodFavB_daysPerIncrease, mood.moodFavB_moodPerPeriod);
        var dislike = new MoodMonitor(
            disliked.m_id, mood.moodUnFavB_maxMood, mood.moodUnFavB_daysPerIncrease, mood.moodUnFavB_moodPerPeriod);
        settler.SetFavoriteBuildings([liking]);
        settler.SetUnfavoriteBuildings([dislike]);
    }
}
