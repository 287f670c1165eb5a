/*
 * Answers questions about the building tree without changing it. Lookups by id go through NodeOf
 * and StatsOf, which throw for an unknown id, while listings filter m_stats through Select and
 * narrow the result by kind, tier or unlock state. Ware queries build on the same listings but
 * look only at production buildings.
 */
namespace Flintmere;

// Each listing is a new collection, in the order of the templates.
public sealed partial class UT_BuildingMechanics
{
    /// <summary>
    /// The lenient lookup: an unknown id gives null here, where NodeOf throws.
    /// </summary>
    public UT_Node<BuildingStats>? GetNode(int id) =>
        m_graphBuildings.GetNodes().FindById(id, node => node.m_data.data.m_id);

    public bool IsAvailable(int id) => StatsOf(id).isAvailable;

    public bool WasUnlockedBefore(int id) => StatsOf(id).alreadyUnlocked;

    public int GetCount(int id) => StatsOf(id).createdInstances;

    public int GetCurrentBuildingTier() => m_currentBuildingsTier;

    public List<DAT_Building> GetPredecessors(int id) => NodeOf(id).m_inAdjacent.ConvertAll(node => node.m_data.data);

    public List<DAT_Building> GetSuccessors(int id) => NodeOf(id).m_adjacent.ConvertAll(node => node.m_data.data);

    public List<DAT_Building> GetAvailableBuildings() => Select(stats => stats.isAvailable);

    public List<DAT_Building> GetAlreadyUnlockedBuildings() => Select(stats => stats.alreadyUnlocked);

    /// <summary>Every template that matches the filters, whether it is available or not.</summary>
    public List<DAT_Building> GetAvailableBuildings(bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        Select(stats => Matches(stats.data, isHouse, isConvPrize, isMarkedForSettlersCreation));

    /// <summary>
    /// Starts from all templates that match the filters, so a building unlocked earlier is listed
    /// even if it is not available now.
    /// </summary>
    public List<DAT_Building> GetAlreadyUnlockedBuildings(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        GetAvailableBuildings(isHouse, isConvPrize, isMarkedForSettlersCreation)
            .FindAll(template => WasUnlockedBefore(template.m_id));

    /// <summary>
    /// Both tiers are included, and equal ones select a single tier. If tierA is above tierB the
    /// list is empty.
    /// </summary>
    public List<DAT_Building> GetBuildingsFromTiers(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation, int tierA, int tierB) =>
        GetAvailableBuildings(isHouse, isConvPrize, isMarkedForSettlersCreation)
            .FindAll(template => template.m_tier >= tierA && template.m_tier <= tierB);

    public List<DAT_Building> GetBuildingsFromCurrentTier(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        GetBuildingsFromTiers(
            isHouse, isConvPrize, isMarkedForSettlersCreation, m_currentBuildingsTier, m_currentBuildingsTier);

    public List<DAT_Building> GetBuildingsUntilCurrentTier(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        GetBuildingsFromTiers(isHouse, isConvPrize, isMarkedForSettlersCreation, 0, m_currentBuildingsTier);

    /// <summary>
    /// Both levels are included. Negative ware ids are dropped before the ware is looked up, and
    /// with onlyConsumable set an id for which no ware is found is dropped too.
    /// </summary>
    public HashSet<int> GetWaresFromLevelRange(int a, int b, bool onlyConsumable = false) =>
    [
        .. WaresOf(stats => stats.data.m_tier >= a && stats.data.m_tier <= b)
            .Where(ware => ware >= 0 && (!onlyConsumable || M_WaresManager.SGetWare(ware) is { isConsumable: true })),
    ];

    /// <summary>The wares of the current tier and the next.</summary>
    public HashSet<int> GetWaresFromLevelRange() =>
        GetWaresFromLevelRange(m_currentBuildingsTier, m_currentBuildingsTier + 1);

    /// <summary>
    /// Covers the current tier and the one after it: in tier 2 it looks at production buildings of
    /// tiers 2 and 3.
    /// </summary>
    public HashSet<int> GetConsumableWaresFromLevelRange() =>
        GetWaresFromLevelRange(m_currentBuildingsTier, m_currentBuildingsTier + 1, onlyConsumable: true);

    public HashSet<int> GetCurrentlyAvailableWares() => [.. WaresOf(stats => stats.isAvailable)];

    public HashSet<int> GetWaresAlreadyUnlocked() => [.. WaresOf(stats => stats.alreadyUnlocked)];

    /// <summary>
    /// Each flag must equal the template's property, so false excludes and does not mean "either".
    /// Three times false selects only templates that are no house, have no competition category and
    /// take no part in settler creation.
    /// </summary>
    private static bool Matches(
        DAT_Building template,
        bool isHouse,
        bool isConvPrize,
        bool isMarkedForSettlersCreation) =>
        isHouse == (template.m_buildingType is BuildingType.HOUSE)
        && isConvPrize == (template.m_prize.m_competitionCategory is not ConvCategory.NONE)
        && isMarkedForSettlersCreation == !template.m_notTakesPartSettlerCreation;

    /// <summary>
    /// For callers that need the node to exist: a wrong id fails here with its number in the
    /// message, not later on a null.
    /// </summary>
    private UT_Node<BuildingStats> NodeOf(int id) =>
        GetNode(id) ?? throw new CE_ExpectedElementNotFound($"Building template {id} not found.");

    private BuildingStats StatsOf(int id) => NodeOf(id).m_data;

    private List<DAT_Building> Select(Predicate<BuildingStats> matches) =>
        m_stats.FindAll(matches).ConvertAll(stats => stats.data);

    /// <summary>
    /// The first Select is this class's own filter over m_stats, the second the LINQ projection.
    /// Several buildings may make the same ware, and the callers' sets remove the repeats.
    /// </summary>
    private IEnumerable<int> WaresOf(Predicate<BuildingStats> matches) => Select(matches)
        .Where(template => template.m_buildingType == BuildingType.PRODUCTION)
        .Select(template => template.m_produces.m_wareId);
}
