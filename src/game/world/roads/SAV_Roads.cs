namespace Flintmere;

[Serializable]
public sealed class SAV_Roads(DAT_Road?[] roads, UT_DirectedGraph<DAT_Road> roadsGraph) : ISave
{
    public DAT_Road?[] roads = roads;

    /// <summary>Its nodes hold the same records as <see cref="roads"/>.</summary>
    public UT_DirectedGraph<DAT_Road> roadsGraph = roadsGraph;
}
