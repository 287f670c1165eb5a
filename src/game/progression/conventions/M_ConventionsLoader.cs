/*
 * Loads the authored conventions and turns each rival into a ProcessedTribalAdvances with randomly
 * shifted points, stored by convention id. M_CompetitionManager reads those points, while
 * M_TribesConventionManager asks for the conventions themselves. As the points are random, they
 * are part of the save, and SetSav replaces the rolled ones with the saved ones.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_TribalAdvances : ISave
{
    public Dictionary<int, List<ProcessedTribalAdvances>> processedTribalAdvances = [];
}

/// <summary>Holds the conventions, names their rivals and rolls the rivals' points once for each game.</summary>
public sealed class M_ConventionsLoader : Manager<M_ConventionsLoader>, UT_IRequiresLoading, UT_IClearable, UT_ISavable
{
    public const string ADDR_CONVENTIONS = "conventionsData";

    private DAT_SOConventions m_dataConv = new();
    private Dictionary<int, List<ProcessedTribalAdvances>> m_processedTribalAdvances = [];

    private M_ConventionsLoader()
    {
    }

    public static DAT_Convention? SGetNextConvention(int convId) => Instance.GetNextConvention(convId);

    public static List<TribeName> SGetTribeNames() => Instance.m_dataConv.tribeNames;

    public static List<ProcessedTribalAdvances> SGetAdvances(int convId) => Instance.GetAdvances(convId);

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        Assets.Load<DAT_SOConventions>(ADDR_CONVENTIONS).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public DAT_Convention? GetNextConvention(int id) => GetConventionData(id);

    /// <summary>
    /// Null means that no convention has this id, which M_TribesConventionManager takes as nothing
    /// left to hold.
    /// </summary>
    public DAT_Convention? GetConventionData(int id) => m_dataConv.data.Find(conv => conv.GetId() == id);

    public List<ProcessedTribalAdvances> GetAdvances(int convId) => m_processedTribalAdvances.GetValueOrDefault(convId)
        ?? throw new CE_ExpectedElementNotFound($"Not found processed convention with id: {convId}");

    public void ApplyLocales(DAT_Convention conv)
    {
        foreach (var (id, rival) in conv.GetTribalAdvances().Index())
        {
            // The rival's position picks the name, so tribeNames needs at least as many entries as
            // there are rivals, or the indexer throws. Without a translation the rival keeps its
            // present name.
            rival.SetTribeName(m_dataConv.tribeNames[id].InSelectedLanguage() ?? rival.GetTribeName());
        }
    }

    public void ProcessTribalAdvances(List<DAT_Convention> conventions)
    {
        foreach (var conv in conventions)
        {
            ApplyLocales(conv);
            // The list is built at once, so each rival is rolled a single time; a lazy query would
            // roll again at each reading. Processing a convention again replaces its points.
            m_processedTribalAdvances[conv.GetId()] =
            [
                .. conv.GetTribalAdvances().Select((rival, id) => new ProcessedTribalAdvances(
                    id,
                    rival.GetPointsForBuildings(),
                    rival.GetPointsForMood(),
                    rival.GetPointsForResources(),
                    conv.GetDeviation())),
            ];
        }
    }

    /// <summary>
    /// Only the rolled points go; the authored data stays. Until they are rolled or restored,
    /// GetAdvances throws.
    /// </summary>
    public void Clear() => m_processedTribalAdvances.Clear();

    /// <summary>
    /// The save shares this dictionary, so a Clear before it is written out would empty it too.
    /// </summary>
    public ISave GetSav() => new SAV_TribalAdvances { processedTribalAdvances = m_processedTribalAdvances };

    /// <summary>
    /// Must come after OnLoaded, which would otherwise overwrite the saved points with new rolls.
    /// </summary>
    public void SetSav(ISave sav) => m_processedTribalAdvances = ((SAV_TribalAdvances)sav).processedTribalAdvances;

    private void OnLoaded(AssetHandle<DAT_SOConventions> load)
    {
        // A failed load leaves no conventions, so no ceremony is held.
        m_dataConv = load.Succeeded ? load.Result : new DAT_SOConventions();
        ProcessTribalAdvances(m_dataConv.data);
    }
}
