/*
 * Holds the achievements in two dictionaries keyed by id. The Add methods answer whether the
 * record grew, which is how M_AchievementsManager learns that a write is due. Other members reach
 * the dictionaries through the two getters, which put an empty one in place of null.
 */
namespace Flintmere;

/// <summary>Every template that was ever available and every convention ever won, by id.</summary>
[Serializable]
public sealed class DAT_Achievements
{
    private Dictionary<int, DAT_AchievementBuilding>? m_achievBuildings = [];
    private Dictionary<int, DAT_AchievementConvention>? m_achievConventions = [];

    public Dictionary<int, DAT_AchievementBuilding> GetBuildingAchiev() => m_achievBuildings ??= [];

    public Dictionary<int, DAT_AchievementConvention> GetConventionAchiev() => m_achievConventions ??= [];

    public bool ContainsBuilding(int id) => GetBuildingAchiev().GetValueOrDefault(id) is not null;

    public bool ContainsConvention(int id) => GetConventionAchiev().GetValueOrDefault(id) is not null;

    /// <summary>Answers whether it is new.</summary>
    public bool AddBuilding(int id) => !ContainsBuilding(id) && GetBuildingAchiev().TryAdd(id, new(id));

    /// <summary>Answers whether it is new.</summary>
    public bool AddConvention(int id) => !ContainsConvention(id) && GetConventionAchiev().TryAdd(id, new(id));

    /// <summary>
    /// The dictionaries are new but the entries are shared. That is enough for a background write,
    /// since entries do not change and later additions reach only the first record.
    /// </summary>
    public DAT_Achievements Copy() =>
        new() { m_achievBuildings = new(GetBuildingAchiev()), m_achievConventions = new(GetConventionAchiev()) };

    public override string ToString()
    {
        var entries = GetBuildingAchiev().Values.Concat<IAchievement>(GetConventionAchiev().Values);
        return $"{nameof(DAT_Achievements)}:{{{string.Concat(entries.Select(entry => $"\n{entry}"))}\n}}";
    }
}
