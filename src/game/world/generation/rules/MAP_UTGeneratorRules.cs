namespace Flintmere;

/// <summary>A rule that refines the map after its biomes are placed.</summary>
public interface MAP_IGenerator
{
    void Process(List<MAP_BiomeInfo> biomeInfo);

    MAP_MapGenOrder GetOrder();
}

/// <summary>The authored rules by stage. Within a stage they run in the order in which they were loaded.</summary>
public sealed class MAP_UTGeneratorRules : UT_IRequiresLoading, UT_IClearable
{
    public const string ADDR_LABEL_GENERATOR = "Map/Rules";

    private readonly Dictionary<MAP_MapGenOrder, List<MAP_IGenerator>> m_rules =
        Enum.GetValues<MAP_MapGenOrder>().ToDictionary(order => order, _ => new List<MAP_IGenerator>());

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        Assets.LoadByLabel<MAP_IGenerator>(ADDR_LABEL_GENERATOR).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public void Process(MAP_MapGenOrder order, List<MAP_BiomeInfo> biomeInfo) =>
        m_rules[order].ForEach(rule => rule.Process(biomeInfo));

    public void Clear()
    {
        foreach (var stage in m_rules.Values)
        {
            stage.Clear();
        }
    }

    private void OnLoaded(AssetHandle<IReadOnlyList<MAP_IGenerator>> handle)
    {
        // A start that failed never reached the game scene, so nothing has cleared its rules.
        Clear();
        foreach (var rule in handle.Succeeded ? handle.Result : [])
        {
            m_rules[rule.GetOrder()].Add(rule);
        }
    }
}
