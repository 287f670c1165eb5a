/*
 * Answers questions about building templates: which exist, which are unlocked, their tiers, wares,
 * neighbours and icons, and random picks among them. Nearly all of it is forwarded to the
 * UT_BuildingMechanics object that SetBuildingTemplates creates. While that object is missing, the
 * methods that go through Tree throw, but those that return a nullable list give null, so a caller
 * must know which kind it uses.
 */
namespace Flintmere;

// Questions about templates, most of which the tech tree answers.
public sealed partial class M_BuildingManager
{
    /// <summary>
    /// Both random methods draw through this one object, so switching unique draws on or off
    /// affects picks of any template and picks of production templates alike.
    /// </summary>
    private readonly UniqueDraws m_draws = new("Unique Randomizing Times cannot be smaller than 0.");

    private static UT_BuildingMechanics Tree => Instance.Mechanics;

    private UT_BuildingMechanics Mechanics =>
        m_mechanics ?? throw new CE_RequiredObjectNotInitialized(nameof(UT_BuildingMechanics));

    /// <summary>
    /// Clear sets the field to null, so this throws again until the next SetBuildingTemplates.
    /// Mechanics does not, since Clear keeps that object.
    /// </summary>
    private DAT_BuildingTemplates Templates =>
        m_buildingTemplates ?? throw new CE_RequiredObjectNotInitialized(nameof(DAT_BuildingTemplates));

    /// <summary>
    /// The caller has to deal with a null result; SStartBuilding, for one, passes it through
    /// Guard.NotNull.
    /// </summary>
    public static DAT_Building? SGetDatBuilding(int id) =>
        Instance.Templates.data.FindById(id, template => template.m_id);

    public static DAT_BuildingTemplates SGetBuildingsTemplates() => Instance.Templates;

    public static List<DAT_Building>? SGetAvailableToBuildBuildings() => Instance.m_mechanics?.GetAvailableBuildings();

    /// <summary>Every template that matches the filters, whether it is available or not.</summary>
    public static List<DAT_Building>? SGetAvailableBuildings(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        Instance.m_mechanics?.GetAvailableBuildings(isHouse, isConvPrize, isMarkedForSettlersCreation);

    public static List<DAT_Building>? SGetAlreadyUnlockedBuildings(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        Instance.m_mechanics?.GetAlreadyUnlockedBuildings(isHouse, isConvPrize, isMarkedForSettlersCreation);

    public static List<DAT_Building> SGetBuildingsFromCurrentTier(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        Tree.GetBuildingsFromCurrentTier(isHouse, isConvPrize, isMarkedForSettlersCreation);

    public static List<DAT_Building> SGetBuildingsUntilCurrentTier(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation) =>
        Tree.GetBuildingsUntilCurrentTier(isHouse, isConvPrize, isMarkedForSettlersCreation);

    public static List<DAT_Building> SGetBuildingsFromTiers(
        bool isHouse, bool isConvPrize, bool isMarkedForSettlersCreation, int tierA, int tierB) =>
        Tree.GetBuildingsFromTiers(isHouse, isConvPrize, isMarkedForSettlersCreation, tierA, tierB);

    public static int SGetCurrentBuildingTier() => Tree.GetCurrentBuildingTier();

    public static HashSet<int> SGetWaresFromCurrentTier() => Tree.GetWaresFromLevelRange();

    public static HashSet<int> SGetConsumableWaresFromCurrentTier() => Tree.GetConsumableWaresFromLevelRange();

    public static HashSet<int> SGetWaresFromTierRange(int tierA, int tierB, bool isConsumable) =>
        Tree.GetWaresFromLevelRange(tierA, tierB, isConsumable);

    public static HashSet<int> SGetAvailableWares() => Tree.GetCurrentlyAvailableWares();

    public static HashSet<int> SGetWaresAlreadyUnlocked() => Tree.GetWaresAlreadyUnlocked();

    public static bool SIsBuildingAvailable(int id) => Tree.IsAvailable(id);

    public static bool SIsDisabledBuilding(int buildingId) => Tree.IsDisabledBuilding(buildingId);

    public static List<DAT_Building> SGetBuildingSuccessors(int buildingId) => Tree.GetSuccessors(buildingId);

    public static List<DAT_Building> SGetBuildingPredecessors(int buildingId) => Tree.GetPredecessors(buildingId);

    public static void SMarkAsAvailable(List<int> buildingIds) => Tree.MarkAsAvailable(buildingIds);

    public static void SMarkAllAsAvailable() => Tree.MarkAllAsAvailable();

    /// <summary>
    /// A template is a prize when its target convention is 0 or more; a negative number means it is
    /// none. Locked templates are included, since the tech tree is not asked.
    /// </summary>
    public static List<DAT_Building> SGetAllPrizes() =>
        Instance.Templates.data.FindAll(template => template.m_prize.m_targetConvention >= 0);

    public static Sprite? SGetIconDatBuilding(DAT_Building building) => SGetIconDatBuilding(building.m_id);

    public static Sprite? SGetIconDatBuilding(int buildingId) => Instance.m_buildingIcons.GetIcon(buildingId);

    /// <summary>
    /// A template that was never unlocked gets the helper's icon for an unknown building, so its
    /// own icon is not given away.
    /// </summary>
    public static Sprite? SGetBuildingIconConsideringAvail(int id) =>
        Tree.WasUnlockedBefore(id) ? SGetIconDatBuilding(id) : Instance.m_buildingUIHelper.GetIconUnknownBuilding();

    public static int SGetRandBuildingTempl() => Instance.DrawTemplate(_ => true);

    public static int SGetRandProductionBuildingTempl() =>
        Instance.DrawTemplate(template => template.m_buildingType == BuildingType.PRODUCTION);

    public static void SEnableUniqueRandomizing(int times) => Instance.m_draws.Restart(times);

    public static void SDisableUniqueRandomizing() => Instance.m_draws.Restart(0);

    /// <summary>
    /// Draws from the buildings available now and returns only the id of the pick. Without a tech
    /// tree it falls back to Templates, which throws if no templates are set either. The filter is
    /// handed to Draw together with the whole pool, not applied beforehand.
    /// </summary>
    private int DrawTemplate(Predicate<DAT_Building> fits) =>
        m_draws.Draw(m_mechanics?.GetAvailableBuildings() ?? Templates.data, fits).m_id;
}
