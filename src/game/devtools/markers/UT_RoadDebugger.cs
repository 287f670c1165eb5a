/*
 * Keeps one RoadDebug marker for each reported cell in m_roads, driven by three road graph events.
 * These are subscribed to once, at start, and only if isDebugging is set by then. The node event
 * creates the marker; the connection and update events look it up by cell and do nothing where it
 * is missing.
 */
namespace Flintmere;

/// <summary>Puts a marker on each node that the road graph gains from now on.</summary>
public sealed class UT_RoadDebugger : Component
{
    public ObjectTemplate prefabRoadDebug = null!;
    public bool isDebugging;

    private readonly Dictionary<Cell, RoadDebug> m_roads = [];
    private Tilemap m_tilemap = null!;

    protected override void OnStart()
    {
        if (isDebugging)
        {
            M_RoadsManager.SAddListenerOnAddNode(OnNodeAdded);
            M_RoadsManager.SAddListenerOnAddConnection(OnConnectionAdded);
            M_RoadsManager.SAddListenerOnRoadUpdate(OnRoadUpdated);
        }

        m_tilemap = Require<Tilemap>();
    }

    private void OnNodeAdded(UT_Node<DAT_Road> node)
    {
        var cell = node.GetData().GetPosition();
        var middle = m_tilemap.CellToWorld(cell) + new Vector3(0, m_tilemap.CellSize.Y / 2, 0);
        // A cell can be reported twice; the former marker must go before its entry is overwritten,
        // or nothing here could find it again.
        MarkerOf(node.GetData())?.Owner.Destroy();
        m_roads[cell] = prefabRoadDebug.Instantiate(middle, Owner).Require<RoadDebug>();
        m_roads[cell].pos = cell;
    }

    private void OnConnectionAdded(UT_Node<DAT_Road> from, UT_Node<DAT_Road> to)
    {
        if (MarkerOf(from.GetData()) is { } a && MarkerOf(to.GetData()) is { } b)
        {
            a.adjacent.Add(b);
            b.adjacent.Add(a);
        }
    }

    private void OnRoadUpdated(DAT_Road road) => MarkerOf(road)?.counter = road.GetCounter();

    private RoadDebug? MarkerOf(DAT_Road road) => m_roads.GetValueOrDefault(road.GetPosition());
}
