/*
 * Turns settlers' steps into tracks and roads. Each step raises the count of the cell reached and
 * links the two cells in m_graph; the count decides between nothing, track and road, and the links
 * decide the shape. Each new day lowers the counts of unused roads through the same SetRoad, which
 * draws the piece and sets the walking cost. m_roads finds a road by cell index and m_nodes finds
 * its graph node. For a saved game, SetSav must fill both before DoOnGameStartup draws them.
 */
using RoadGraph = Quenwick.UT_DirectedGraph<Flintmere.DAT_Road>;
using RoadNode = Quenwick.UT_Node<Flintmere.DAT_Road>;

namespace Flintmere;

/// <summary>Wears tracks and roads where settlers walk, and lets them fade where they no longer do.</summary>
public sealed class M_RoadsManager
    : Manager<M_RoadsManager>, UT_IOnGameStartup, UT_IClearable, UT_ISingletonListener, UT_IRequiresLoading, UT_ISavable
{
    public const string ADDR_ROADS = "Roads";

    /// <summary>
    /// Keyed by cell because a road's hash code changes with its count. Replace it together with
    /// the graph, through UseGraph.
    /// </summary>
    private readonly Dictionary<Cell, RoadNode> m_nodes = [];
    private DAT_SORoads m_data = null!;
    /// <summary>
    /// Laid out like the records of UT_WorldDataMechanics, with null where the terrain has no tile.
    /// </summary>
    private DAT_Road?[] m_roads = [];
    private CellBounds m_tilemapBounds;
    private RoadGraph m_graph = new();
    private Tilemap m_tilemap = null!;
    private Dictionary<int, RoadTile> m_tilebases = [];

    private M_RoadsManager()
    {
    }

    public delegate void OnRoadUpdate(DAT_Road road);

    public event OnRoadUpdate? eventOnRoadUpdate;

    private IEnumerable<DAT_Road> VisibleRoads => m_roads.OfType<DAT_Road>().Where(road => !road.IsTileBaseEmpty());

    /// <summary>
    /// The handler is tied to the graph in use now. SetSav and Clear bring in another graph, so add
    /// handlers after them.
    /// </summary>
    public static void SAddListenerOnAddNode(RoadGraph.OnAddNode handler) => Instance.m_graph.eventOnAddNode += handler;

    public static void SAddListenerOnRemoveNode(RoadGraph.OnRemoveNode handler) =>
        Instance.m_graph.eventOnRemoveNode += handler;

    public static void SAddListenerOnAddConnection(RoadGraph.OnAddConnection handler) =>
        Instance.m_graph.eventOnAddConnection += handler;

    public static void SAddListenerOnRoadUpdate(OnRoadUpdate handler) => Instance.eventOnRoadUpdate += handler;

    /// <summary>
    /// Null both off the map and where the terrain has no tile.
    /// </summary>
    public DAT_Road? GetRoad(Cell pos) => m_tilemapBounds.Centered().Contains(pos)
        ? m_roads[UT_WorldDataMechanics.CellCombinedFromTerrainCell(pos, m_tilemapBounds)]
        : null;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        Assets.Load<DAT_SORoads>(ADDR_ROADS).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EventSettlerOnNewTile>(OnStep);
        M_EventsManager.SAddListener<EventNewDay>(OnNewDay);
        M_EventsManager.SAddListener<EventMapProcessed>(OnMapProcessed);
        M_EventsManager.SNotLogEvent(typeof(EventSettlerOnNewTile));
    }

    public void DoOnGameStartup()
    {
        var terrain = M_MapManager.SGetTerrain();
        m_tilemap = M_GameHelper.SGetGroup(M_GameHelper.Group.ROADS).Require<Tilemap>();
        m_tilemapBounds = terrain.Bounds;
        if (M_LoadingManager.SGetCurrentLoadingType() == LoadingType.SAV_GAME)
        {
            // SetSav has already filled m_roads, so only the tiles are missing.
            DrawSavedRoads();
        }
        else
        {
            // Pairs each cell of the terrain's own bounds, used to look for a tile, with its
            // centred counterpart, which becomes the road's position.
            var cells = terrain.Bounds.Cells().Zip(terrain.Bounds.Centered().Cells());
            m_roads = [.. cells.Select(cell => terrain.HasTile(cell.First) ? new DAT_Road(cell.Second) : null)];
        }
    }

    public void Clear()
    {
        Array.ForEach(m_roads, road => road?.ResetCounter());
        UseGraph(new RoadGraph());

        // Those who listen live in the scene that is being left.
        eventOnRoadUpdate = null;
    }

    public ISave GetSav() => new SAV_Roads(m_roads, m_graph);

    public void SetSav(ISave sav)
    {
        var saved = (SAV_Roads)sav;
        var map = M_MapManager.SGetTerrain().Bounds;
        // A missing array also fails here, as null is unequal to any count. Nothing has been
        // changed yet, so a refused record leaves the present roads alone.
        if (saved.roads?.Length != map.Count || saved.roadsGraph is null)
        {
            throw new InvalidDataException(
                $"The roads' record of {saved.roads?.Length} cells does not cover the map of {map.Count}.");
        }

        m_roads = saved.roads;
        UseGraph(saved.roadsGraph);
    }

    /// <summary>
    /// Looks at neighbours in both directions, since OnStep stores a link only one way. From (4,
    /// 4), a neighbour at (4, 5) differs by (0, 1) and sets North; one at (5, 5) sets North and
    /// East.
    /// </summary>
    private static RoadLinks LinksOf(RoadNode node)
    {
        var here = node.GetData().GetPosition();
        RoadLinks links = default;
        foreach (var neighbours in (ReadOnlySpan<List<RoadNode>>)[node.GetAdjacent(), node.GetInAdjacent()])
        {
            foreach (var neighbour in neighbours)
            {
                var (x, y, _) = neighbour.GetData().GetPosition() - here;
                links = new(links.North || y > 0, links.South || y < 0, links.East || x > 0, links.West || x < 0);
            }
        }

        return links;
    }

    private void OnLoaded(AssetHandle<DAT_SORoads> handle)
    {
        if (!handle.Succeeded)
        {
            EngineLog.Error($"Loading Failed: {nameof(DAT_SORoads)} ADDR: {ADDR_ROADS}");
            return;
        }

        m_data = handle.Result;
        m_tilebases = m_data.GetTileBaseData();
    }

    private void UseGraph(RoadGraph graph)
    {
        m_graph = graph;
        m_nodes.Clear();
        // If two nodes name the same cell, the first one met is kept.
        graph.Foreach(node => m_nodes.TryAdd(node.GetData().GetPosition(), node));
    }

    private void DrawSavedRoads()
    {
        foreach (var road in VisibleRoads)
        {
            if (m_tilebases.TryGetValue(road.GetTileBaseId(), out var tile))
            {
                m_tilemap.SetTile(road.GetPosition(), tile);
            }
            else
            {
                // The road keeps its id, so it still counts as visible and keeps its lower cost.
                EngineLog.Warning($"Road TileBase with id: {road.GetTileBaseId()} not found.");
            }
        }
    }

    // Processing the map builds the walkability grid afresh, without road costs.
    private void OnMapProcessed(EventMapProcessed e)
    {
        foreach (var road in VisibleRoads)
        {
            M_MapManager.SSetTileCostFactor(road.GetPosition(), m_data.CostFactorOf(road));
        }
    }

    private void OnStep(EventSettlerOnNewTile e)
    {
        // Both cells must have a road record; otherwise the step is not counted at all.
        if (GetRoad(e.position) is not { } reached || GetRoad(e.startPosition) is not { } left)
        {
            return;
        }

        var to = NodeOf(reached);
        var from = NodeOf(left);
        // One link serves both directions, and a step that stays on its cell makes none.
        if (from != to && !from.HasAdjacent(to) && !to.HasAdjacent(from))
        {
            m_graph.AddConnection(from, to);
        }

        // Count and link are both up to date before SetRoad picks the piece. Only the cell reached
        // is redrawn; the cell left shows a new link when it is next updated.
        reached.IncrementCounter();
        // Listeners see the new count but still the old piece.
        eventOnRoadUpdate?.Invoke(reached);
        SetRoad(reached, to);
    }

    private void OnNewDay(EventNewDay e)
    {
        foreach (var node in m_graph.GetNodes())
        {
            var road = node.GetData();
            // Cells that show nothing do not age.
            if (road.IsTileBaseEmpty() || road.IncrementDays() < m_data.roadRuiningTimeInDays)
            {
                continue;
            }

            // Days are reset only when a level is crossed, so other steps follow daily. With 30
            // days and levels 3 and 6, a road at 6 drops to 5 on day 30 and becomes track; after
            // 30 more days it falls to 4, then to 3 and 2 on the next two days, and vanishes. The
            // count stays at 2, so one step can bring the track back.
            var count = road.DecrementCounter();
            if (count == m_data.roadCounterLevelB - 1 || count == m_data.roadCounterLevelA - 1)
            {
                SetRoad(road, node);
                road.ResetDays();
            }
        }
    }

    /// <summary>
    /// Adds a missing node to the graph and to m_nodes together, so that the two stay in step.
    /// </summary>
    private RoadNode NodeOf(DAT_Road road)
    {
        if (!m_nodes.TryGetValue(road.GetPosition(), out var node))
        {
            node = m_graph.AddNode(road);
            m_nodes.Add(road.GetPosition(), node);
        }

        return node;
    }

    /// <summary>Where no piece fits the links, the cell keeps what it shows.</summary>
    private void SetRoad(DAT_Road road, RoadNode node)
    {
        // Coast cells still count steps but get neither a piece nor a new cost.
        if (M_MapManager.SIsTerrainType(road.GetPosition(), TerrainType.COAST))
        {
            return;
        }

        if (road.GetCounter() < m_data.roadCounterLevelA)
        {
            SetTile(road, null);
        }
        else if (PieceFor(road, LinksOf(node)) is { } tile)
        {
            SetTile(road, tile);
        }

        // Must follow the tile change, since the cost depends on whether a piece is shown: with
        // the default factors, a bare cell costs 1, a track 0.5 and a full road 0.2.
        M_MapManager.SSetTileCostFactor(road.GetPosition(), m_data.CostFactorOf(road));
    }

    /// <summary>
    /// Tracks have no bends, so a cell linked only south and west stays bare at counts 3 to 5 and
    /// gets its curve at 6.
    /// </summary>
    private RoadTile? PieceFor(DAT_Road road, RoadLinks links) =>
        road.GetCounter() < m_data.roadCounterLevelB ? m_data.TrackFor(links) : m_data.RoadFor(links);

    private void SetTile(DAT_Road road, RoadTile? tile)
    {
        m_tilemap.SetTile(road.GetPosition(), tile);
        if (tile is null)
        {
            road.ResetTileBaseId();
        }
        else if (tile.uniqueId != road.GetTileBaseId())
        {
            // The id is what a save keeps and DrawSavedRoads looks up. Misc tiles are cleared only
            // when the piece changes, not at each step.
            road.SetTileBase(tile.uniqueId);
            M_MapManager.SClearMiscTiles(road.GetPosition());
        }
    }
}
