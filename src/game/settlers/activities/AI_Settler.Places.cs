/*
 * Turns buildings and free map cells into world positions. The Find methods serve the Prepare step
 * of the journeys: a null from them means that the activity cannot start now. House and Workplace
 * read m_settler, so SetSettler must have been called before they are used.
 */
namespace Flintmere;

// Where a settler stands, and where its journeys lead.
public sealed partial class AI_Settler
{
    private const float WalkRadius = 10;
    private const int WalkDirections = 12;

    /// <summary>
    /// Looked up at each use, so a change of house takes effect when the next journey is prepared.
    /// </summary>
    private IBuilding? House => M_BuildingManager.SGetBuilding(m_settler.GetHouse());

    private IBuilding? Workplace => M_BuildingManager.SGetBuilding(m_settler.GetWorkplace());

    /// <summary>
    /// The free cell nearest to <paramref name="from"/>, the first among equals; none if all are taken.
    /// </summary>
    public static Cell? GetRechableTileFromBuilding(IEnumerable<Cell> surrounding, Cell from)
    {
        var free = surrounding.Where(M_MapManager.SIsAvailableTile).ToList();
        // Squared lengths sort as the lengths do, so no root is needed.
        return free.Count > 0 ? free.MinBy(cell => (cell - from).ToVector().LengthSquared()) : null;
    }

    public void SetPositionAroundHouse()
    {
        if (House is not { } house)
        {
            Owner.Position = PlaceForTheHomeless();
            return;
        }

        List<Cell> free = [.. house.GetSurroundingTiles().Where(M_MapManager.SIsAvailableTile)];
        // When the house is hemmed in, one of its own tiles is taken instead.
        var cell = free.Count > 0 ? Rng.Pick(free) : Rng.Pick(house.GetOccupiedTiles());
        Owner.Position = M_MapManager.STerrainCellToWorld(cell);
    }

    /// <summary>
    /// Falls back from the workplace to the house; if that has no AI_DestInside marker either, the
    /// exception reaches the caller.
    /// </summary>
    public Vector3 RetrieveWorkDestInside() => PointInside(Workplace) ?? RetrieveHouseDestInside();

    public Vector3 RetrieveHouseDestInside() => PointInside(House) ?? throw new AI_CannotFindDestException();

    /// <exception cref="AI_CannotFindDestException">There is no free point in any direction.</exception>
    public Vector3 GetRandomHousePoint()
    {
        if (House is not { } house)
        {
            EngineLog.Warning("Building was null");
            return Vector3.Zero;
        }

        var first = Rng.Range(0, WalkDirections);
        for (var i = 0; i < WalkDirections; i++)
        {
            // Steps of 30 degrees from a random start, wrapping past the full turn, so each
            // direction is tried once. From 10 the angles run 300, 330, 360 and on to 630, which
            // is 270.
            var (sin, cos) = float.SinCos(float.Tau * (first + i) / WalkDirections);
            var point = (house.GetPosition().XY() + (new Vector2(cos, sin) * WalkRadius)).WithZ();
            if (M_MapManager.SIsAvailableTile(M_MapManager.SWorldPosTerrainCell(point)))
            {
                return point;
            }
        }

        throw new AI_CannotFindDestException();
    }

    /// <summary>
    /// Null for no building, for one that is no Component, and for one without a marker among its
    /// children.
    /// </summary>
    private static Vector3? PointInside(IBuilding? building) =>
        (building as Component)?.Owner.GetInChildren<AI_DestInside>()?.Owner.Position;

    private static Vector3 PlaceForTheHomeless()
    {
        EngineLog.Warning("Building was null.");
        return M_MapManager.STerrainCellToWorld(Cell.Zero);
    }

    /// <summary>
    /// A settler without a house still gets a destination, so going home is not held up. Without a
    /// workplace, FindWorkDoor answers null and the journey does not start.
    /// </summary>
    private Vector3? FindHouseDoor() => House is { } house ? NearestDoorOf(house) : PlaceForTheHomeless();

    private Vector3? FindWorkDoor() => Workplace is { } workplace ? NearestDoorOf(workplace) : null;

    private Vector3? FindWalkPoint()
    {
        // Prepare needs a yes or no, so a lack of free points becomes null and the walk is not
        // started.
        try
        {
            return GetRandomHousePoint();
        }
        catch (AI_CannotFindDestException error)
        {
            EngineLog.Warning(error.Message);
            return null;
        }
    }

    // For a building that is hemmed in on all sides, the settler stays where it is.
    private Vector3 NearestDoorOf(IBuilding building)
    {
        var here = M_MapManager.SWorldPosTerrainCell(Owner.Position);
        return M_MapManager.STerrainCellToWorld(
            GetRechableTileFromBuilding(building.GetSurroundingTiles(), here) ?? here);
    }
}
