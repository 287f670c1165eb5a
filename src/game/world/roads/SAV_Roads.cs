namespace Flintmere;

[Serializable]
public sealed class SAV_Roads : ISave
{
    public DAT_Road?[] roads;

    /// <summary>Its nodes hold the same records as <see cref="roads"/>.</summary>
    public UT_DirectedGraph<DAT_Road> roadsGraph = new();

    /// <summary>Takes copies, since the save is written on another thread while settlers walk on.</summary>
    public SAV_Roads(DAT_Road?[] liveRoads, UT_DirectedGraph<DAT_Road> liveGraph)
    {
        roads = Array.ConvertAll(liveRoads, road => road?.Copy());
        var copies = roads.OfType<DAT_Road>().ToDictionary(road => road.GetPosition());
        var nodes = liveGraph.GetNodes()
            .ToDictionary(node => node, node => roadsGraph.AddNode(copies[node.GetData().GetPosition()]));
        foreach (var (live, copy) in nodes)
        {
            live.GetAdjacent().ForEach(neighbour => copy.AddAdjacent(nodes[neighbour]));
        }
    }
}
