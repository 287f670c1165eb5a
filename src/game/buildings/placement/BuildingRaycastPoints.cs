namespace Flintmere;

/// <summary>
/// A building's footprint and the ring around it, as one offset from the building's position for each cell.
/// </summary>
public sealed class BuildingRaycastPoints
{
    /// <summary>The first is the middle: the cell that the building snaps to.</summary>
    public List<Vector3> raycastPoints = [];

    public List<Vector3> surroundingPoints = [];

    /// <summary>Appends the cells that a building at the position covers, and those around it.</summary>
    public void Project(Vector3 position, List<Cell> footprint, List<Cell> ring)
    {
        Project(raycastPoints, position, footprint);
        Project(surroundingPoints, position, ring);
    }

    private static void Project(List<Vector3> points, Vector3 position, List<Cell> cells)
    {
        foreach (var point in points)
        {
            cells.Add(M_MapManager.SWorldPosTerrainCell((position + point) with { Z = 0 }));
        }
    }
}
