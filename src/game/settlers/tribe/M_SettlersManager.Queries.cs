/*
 * Answers questions about the settlers without changing them. Lookups by id go through the
 * dictionary: SGetSettler returns null for an unknown id, while the getters of a single value use
 * Existing and throw. Figures for the whole tribe walk the list and answer 0 when it is empty.
 */
namespace Flintmere;

public sealed partial class M_SettlersManager
{
    /// <summary>The live list, in the order of arrival.</summary>
    public static List<ISettler> SGetSettlers() => Instance.m_settlers;

    /// <summary>In the order of arrival; unknown ids are skipped.</summary>
    public static List<ISettler> SGetSettlers(List<Guid> ids)
    {
        var settlers = Instance.m_settlers;
        // The set makes each test quick and folds repeated ids, so a settler comes back once even
        // if asked for twice. A null argument throws.
        HashSet<Guid> wanted = [.. Lists.Required(ids)];
        return settlers.FindAll(settler => wanted.Contains(settler.GetId()));
    }

    public static int SGetSettlersCount() => Instance.m_settlers.Count;

    public static ISettler? SGetSettler(Guid id) => Instance.m_settlersById.GetValueOrDefault(id);

    public static int SGetSettlerOverallMood(Guid guid) => Existing(guid).GetOverallMood();

    public static string SGetNameOfSettler(Guid settlerId) => Existing(settlerId).GetName();

    public static int SGetMoodBuilding(Guid settlerId) => Existing(settlerId).GetMoodBuilding();

    public static int SGetMoodFavWares(Guid settlerId) => Existing(settlerId).GetMoodWares();

    /// <summary>
    /// Whole-number division drops the fraction: moods of 50 and 51 average 50. The test for 0
    /// prevents a division by zero.
    /// </summary>
    public static int SGetAverageMood() =>
        SGetSettlersCount() == 0
            ? 0
            : SGetSettlers().Sum(static settler => settler.GetOverallMood()) / SGetSettlersCount();

    /// <summary>
    /// Max throws on an empty sequence of ints, hence the test.
    /// </summary>
    public static int SGetMaxMood() =>
        SGetSettlersCount() == 0 ? 0 : SGetSettlers().Max(static settler => settler.GetOverallMood());

    /// <summary>The four layers, in drawing order.</summary>
    public static Sprite?[] SGetPortrait(int id) => Instance.m_creatorHelper.GetPortrait(id);

    public static Sprite?[] SGetPortraitOfSettler(Guid settlerId) => SGetPortrait(Existing(settlerId).GetPortraitId());

    /// <summary>The ids of the templates that someone likes best.</summary>
    public static HashSet<int> SGetFavoriteBuildings() =>
        [.. SGetSettlers().Select(settler => settler.FavoriteJob)];

    /// <summary>
    /// Reads the first disliked building of each settler, so none may have an empty list.
    /// </summary>
    public static HashSet<int> SGetUnfavoriteBuildings() =>
        [.. SGetSettlers().Select(settler => settler.HatedJob)];

    public static UT_Pair<DAT_Building, DAT_Building> SGenerateFavAndHatedJob() =>
        Instance.m_creatorHelper.GenerateFavAndHatedJob();

    /// <summary>
    /// Turns a missing settler into an exception that names the id, so the callers need no null
    /// check.
    /// </summary>
    private static ISettler Existing(Guid settlerId) =>
        SGetSettler(settlerId) ?? throw new CE_ExpectedElementNotFound($"Settler {settlerId} not found.");
}
