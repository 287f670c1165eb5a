/*
 * Keeps, for each ware of the level, the ids of the buildings that produce it now. SetWares fills
 * the list, and the tech tree's daily recount then adds and removes producers. A ware counts as
 * available while it has at least one producer. SetWares must run before SetSav, which only fills
 * in wares that are already listed.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_Wares(List<SAV_Wares.WareStats> wareStats) : ISave
{
    public List<WareStats> m_wareStats = wareStats;

    [Serializable]
    public struct WareStats(int id, List<Guid> buildingsProducing)
    {
        public int id = id;
        public List<Guid> buildingsProducing = buildingsProducing;
    }
}

/// <summary>The level's wares, and which buildings make each of them now.</summary>
public sealed class M_WaresManager : Manager<M_WaresManager>, UT_IClearable, UT_ISavable
{
    private readonly List<WareStats> m_wareStats = [];
    private readonly UniqueDraws m_draws = new("Number of unique randomizing times cannot be smaller than 0.");
    private DAT_Wares? m_data;

    private M_WaresManager()
    {
    }

    public static DAT_Ware? SGetWare(int id) => Instance.Find(id)?.ware;

    public static Sprite SGetUnknownWareSprite() => Guard.Found(Instance.m_data).spriteUnknownWare;

    public static void SAddProductiveBuilding(Guid building, int wareId)
    {
        // An unknown ware id is ignored. The Contains check keeps each building listed once, so a
        // single Remove is enough to take it out.
        if (Instance.Find(wareId)?.buildingsProducing is { } producers && !producers.Contains(building))
        {
            producers.Add(building);
        }
    }

    public static void SRemoveProductiveBuilding(Guid building, int wareId) =>
        Instance.Find(wareId)?.buildingsProducing.Remove(building);

    public static bool SIsWareProduced(int wareId) => Instance.Find(wareId) is { buildingsProducing.Count: > 0 };

    /// <summary>The wares that are being produced.</summary>
    public static List<int> SGetAvailableWares() =>
        [.. Instance.m_wareStats.Where(stats => stats.buildingsProducing.Count > 0).Select(stats => stats.ware.id)];

    /// <summary>
    /// Draws from the wares of the current tier, whether or not they are being produced.
    /// </summary>
    public static int SGetRandWare() =>
        Instance.m_draws.Draw(M_BuildingManager.SGetWaresFromCurrentTier().ToList(), _ => true);

    public static void SEnableUniqueWareRandomizing(int times) => Instance.m_draws.Restart(times);

    /// <summary>
    /// With 0 unique draws, repeats are allowed from the next draw on.
    /// </summary>
    public static void SDisableUniqueWareRandomizing() => Instance.m_draws.Restart(0);

    public void SetWares(DAT_Wares data)
    {
        m_data = data;
        // Appends, so Clear has to come first when the wares are replaced; otherwise the old ones
        // stay in the list.
        m_wareStats.AddRange(data.wares.Select(ware => new WareStats(ware)));
    }

    public void Clear() => m_wareStats.Clear();

    public ISave GetSav() =>
        new SAV_Wares(
            m_wareStats.ConvertAll(stats => new SAV_Wares.WareStats(stats.ware.id, stats.buildingsProducing)));

    /// <summary>A saved ware that the level no longer has is dropped.</summary>
    public void SetSav(ISave sav)
    {
        var saved = ((SAV_Wares)sav).m_wareStats;
        foreach (var stats in m_wareStats)
        {
            // For a ware missing from the save, Find returns a default struct whose list is null,
            // and the ware starts without producers.
            stats.buildingsProducing = saved.Find(entry => entry.id == stats.ware.id).buildingsProducing ?? [];
        }
    }

    private WareStats? Find(int id) => m_wareStats.FindById(id, stats => stats.ware.id);

    private sealed class WareStats(DAT_Ware ware)
    {
        public readonly DAT_Ware ware = ware;
        public List<Guid> buildingsProducing = [];
    }
}
