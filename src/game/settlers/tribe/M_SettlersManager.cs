/*
 * Keeps the settlers in a list and an index by id, and ties together the helpers for creation,
 * figures and upkeep. New settlers come by event or direct call, are built by the creator helper
 * and pass through Welcome, which stores them, makes their figure and gives them the running
 * bonuses. Settlers from a save are only stored; their figures come from InstantiateMobs when the
 * map reports ready. Clear empties the manager and its helpers, and has to precede a restore
 * because AddSettlers appends.
 */
namespace Flintmere;

/// <summary>Owns every settler of the running game.</summary>
public sealed partial class M_SettlersManager
    : Manager<M_SettlersManager>,
    UT_ITimeTriggerable,
    UT_IClearable,
    UT_IRequiresLoading,
    UT_ISingletonListener,
    UT_IPausable,
    UT_ISavable,
    UT_IOnGameStartup
{
    /// <summary>
    /// The positive values add up to 20 + 10 + 15 + 25 + 30 = 100, which equals Settler.MaxMood.
    /// Raising one would push a full set over the limit, where UpdateMood cuts it off.
    /// </summary>
    public const int MOOD_BASE = 20;
    public const int MOOD_FAV_BUILDING = 10;
    public const int MOOD_UNFAV_BUILDING = -10;
    public const int MOOD_WARE_1 = 15;
    public const int MOOD_WARE_2 = 25;
    public const int MOOD_WARE_3 = 30;

    private readonly UT_SettlerCreatorHelper m_creatorHelper = new();
    private readonly UT_SettlerMobHelper m_mobHelper = new();
    private readonly UT_UpkeepManipulator m_upkeepManip = new();
    /// <summary>
    /// Serves lookups by id; the list beside it holds the order of arrival. Add fills both, and
    /// Clear empties both.
    /// </summary>
    private readonly Dictionary<Guid, ISettler> m_settlersById = [];
    private List<ISettler> m_settlers = [];
    /// <summary>
    /// The bonuses now running for everyone. Each settler has an entry of its own as well, so a
    /// change must reach both places.
    /// </summary>
    private Dictionary<Guid, int> m_globalMoodBonus = [];
    private SettlersStatsReport m_statsReport = new();

    private M_SettlersManager()
    {
    }

    public static Guid SCreateSettler(Guid houseId, bool specialRand) => Instance.CreateSettler(houseId, specialRand);

    public static void SAddSettlers(List<ISettler> settlers) => Instance.AddSettlers(settlers);

    /// <summary>Gives the creator the settlers that a replay will ask for by id.</summary>
    public static void SAddSettlersDatabase(List<ISettler> settlers) =>
        Instance.m_creatorHelper.AddSettlersDatabase(settlers);

    public static void SSetPortraitGeneratorData(DAT_PortraitGenData data) =>
        Instance.m_creatorHelper.SetPortaitGenData(data);

    public static void SInstantiateMobs() => Instance.InstantiateMobs();

    public static SAV_Settlers SGetSav() => (SAV_Settlers)Instance.GetSav();

    /// <summary>
    /// Adds up the helpers' own counts, so a helper that loads something must be part of this sum.
    /// </summary>
    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        m_creatorHelper.Load(onCompleted, config)
        + m_mobHelper.Load(onCompleted, config)
        + m_upkeepManip.Load(onCompleted, config);

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EV_ComEmploy>(OnEmploy);
        M_EventsManager.SAddListener<EV_ComUnemploy>(OnUnemploy);
        M_EventsManager.SAddListener<EventCreateSettlers>(OnCreateSettlers);
        M_EventsManager.SAddListener<EV_ComCreateSpecificSettlers>(OnCreateSpecificSettlers);
        M_EventsManager.SAddListener<EventBuildingCollisionMapUpdated>(OnMapReady);
    }

    /// <summary>
    /// Only the figures are paused here; whoever calls TriggerDay decides whether days pass.
    /// </summary>
    public void Pause() => m_mobHelper.Pause();

    public void Resume() => m_mobHelper.Resume();

    /// <summary>
    /// The record refers to the live list, bonuses and report, not to copies, so later changes show
    /// up in it until it is written out.
    /// </summary>
    public ISave GetSav() => new SAV_Settlers
    {
        settlers = m_settlers,
        statsReport = m_statsReport,
        settlersCreator = m_creatorHelper.GetSav(),
        globalMoodBonus = m_globalMoodBonus,
    };

    /// <summary>The figures follow once the map is ready.</summary>
    public void SetSav(ISave sav)
    {
        var record = Guard.NotNull((SAV_Settlers?)sav);
        // Goes through Add and not Welcome: no figure is made yet, and the global bonuses are not
        // handed out again, as a settler holds its own set of bonuses.
        AddSettlers(record.settlers);
        m_globalMoodBonus = record.globalMoodBonus;
        m_statsReport = record.statsReport;
        m_creatorHelper.SetSav(record.settlersCreator);
        // Comes last, once the settlers and the creator helper have their restored state.
        m_upkeepManip.ForceRecalculate();
    }

    public void Clear()
    {
        // A new list rather than an emptied one, so a save record or caller that holds the old
        // list keeps its contents. The index is never handed out and can be emptied in place.
        m_settlers = [];
        m_settlersById.Clear();
        m_globalMoodBonus = [];
        m_statsReport = new SettlersStatsReport();
        m_mobHelper.Clear();
        m_creatorHelper.Clear();
        m_upkeepManip.Clear();
    }

    /// <summary>
    /// ConvertAll welcomes each settler in turn and returns their ids in the order of creation.
    /// </summary>
    public List<Guid> CreateSettlers(Guid houseId) => m_creatorHelper.CreateSettlers(houseId).ConvertAll(Welcome);

    public Guid CreateSettler(Guid houseId, bool specialRand) =>
        Welcome(m_creatorHelper.CreateSettler(houseId, specialRand));

    public Guid CreateSettlerFromDatabase(Guid settlerId, Guid houseId) =>
        Welcome(m_creatorHelper.CreateSettlerFromDatabase(settlerId, houseId));

    public void AddSettlers(List<ISettler> settlers) => Lists.Required(settlers).ForEach(Add);

    private void Add(ISettler settler)
    {
        // Both collections must change together, or a settler would get its days but not be found
        // by id, or the reverse.
        m_settlers.Add(settler);
        m_settlersById.TryAdd(settler.GetId(), settler);
    }

    private Guid Welcome(ISettler settler)
    {
        Add(settler);
        m_mobHelper.CreateSettler(settler);
        // Bonuses registered before this settler arrived are copied over one by one; later ones
        // arrive through RegisterMoodBonus.
        foreach (var (effect, amount) in m_globalMoodBonus)
        {
            settler.AddMoodBonus(effect, amount);
        }

        return settler.GetId();
    }

    private void InstantiateMobs() => m_settlers.ForEach(settler => m_mobHelper.CreateSettler(settler));

    private void OnMapReady(EventBuildingCollisionMapUpdated e) => InstantiateMobs();

    /// <summary>
    /// The settlers are created while the event is being built, so listeners can already look up
    /// the ids it carries.
    /// </summary>
    private void OnCreateSettlers(EventCreateSettlers e) =>
        M_EventsManager.SPublishEvent(new EV_NotSettlersCreated(CreateSettlers(e.houseId), e.houseId));

    private void OnCreateSpecificSettlers(EV_ComCreateSpecificSettlers e)
    {
        // Builds the whole list before the event goes out, in the order of the ids asked for. The
        // creator helper must have received these settlers through SAddSettlersDatabase.
        var created = e.settlers.ConvertAll(id => CreateSettlerFromDatabase(id, e.houseId));
        EngineLog.Info($"Creating specific settlers: {UT_Algorithms.ToStringElements(created)}");
        M_EventsManager.SPublishEvent(new EV_NotSettlersCreated(created, e.houseId));
    }
}
