namespace Flintmere;

/// <summary>The sides of a cell across which settlers have walked.</summary>
public readonly record struct RoadLinks(bool North, bool South, bool East, bool West);

public sealed class DAT_SORoads
{
    /// <summary>From this many steps a cell is a worn track.</summary>
    public int roadCounterLevelA = 3;

    /// <summary>From this many steps a cell is a full road.</summary>
    public int roadCounterLevelB = 6;

    public float roadCostFactor = 0.2f;
    public float ruinedRoadCostFactor = 0.5f;
    public int roadRuiningTimeInDays = 30;

    public RoadTile? crossing, nsRoad, ewRoad;
    public RoadTile? nswCross, nseCross, ewnCross, ewsCross;
    public RoadTile? swCurve, seCurve, nwCurve, neCurve;
    public RoadTile? ruinedRoadEW, ruinedRoadNS, ruinedRoadNSE;

    // Never chosen, but restored when a save names them.
    public RoadTile? nEnd, sEnd, wEnd, eEnd, ruinedRoadEW2, ruinedRoadNSE2;

    public Dictionary<int, RoadTile> GetTileBaseData()
    {
        RoadTile?[] tiles =
        [
            crossing, nsRoad, ewRoad, nswCross, nseCross, ewnCross, ewsCross, swCurve, seCurve, nwCurve, neCurve,
            nEnd, sEnd, wEnd, eEnd, ruinedRoadEW, ruinedRoadNS, ruinedRoadNSE, ruinedRoadEW2, ruinedRoadNSE2,
        ];
        Dictionary<int, RoadTile> table = [];
        foreach (var tile in tiles)
        {
            if (tile is null)
            {
                EngineLog.Exception(new CE_RequiredObjectNotInitialized($"{nameof(DAT_SORoads)} lacks a tile."));
                break;
            }

            table[tile.uniqueId] = tile;
        }

        return table;
    }

    /// <summary>The piece of track for these links, if there is one.</summary>
    public RoadTile? TrackFor(RoadLinks links) => links switch
    {
        { North: true, South: true } when links.East || links.West => ruinedRoadNSE,
        { East: true, West: true } => ruinedRoadEW,
        { North: true, South: true } => ruinedRoadNS,
        _ => null,
    };

    /// <summary>The piece of road for these links; a dead end has none.</summary>
    public RoadTile? RoadFor(RoadLinks links) => links switch
    {
        { North: true, South: true, East: true, West: true } => crossing,
        { North: true, South: true, West: true } => nswCross,
        { North: true, South: true, East: true } => nseCross,
        { North: true, East: true, West: true } => ewnCross,
        { South: true, East: true, West: true } => ewsCross,
        { North: true, South: true } => nsRoad,
        { East: true, West: true } => ewRoad,
        { South: true, West: true } => swCurve,
        { South: true, East: true } => seCurve,
        { North: true, West: true } => nwCurve,
        { North: true, East: true } => neCurve,
        _ => null,
    };

    public float CostFactorOf(DAT_Road road) => road switch
    {
        _ when road.IsTileBaseEmpty() => 1,
        _ when road.GetCounter() >= roadCounterLevelB => roadCostFactor,
        _ => ruinedRoadCostFactor,
    };
}
