namespace Flintmere.Playtest;

/// <summary>Finds where a template may stand, as a player reads it from the map.</summary>
public sealed class BuildSites(DAT_Building template)
{
    /// <summary>How much farther a player would go to keep ground that other templates need free for them.</summary>
    private const float PreciousGroundDetour = 40;

    private static readonly ResourceType[] s_resources =
        [.. Enum.GetValues<ResourceType>().Except([ResourceType.NONE])];

    private readonly BuildingRaycastPoints _points =
        template.GetObjectTemplate().Prototype.Require<IBuilding>().GetPhysics();
    private readonly List<Collider> _obstacles = [];

    /// <summary>The legal positions, best first: near the start, dry, and off unneeded resources.</summary>
    public IEnumerable<Vector3> All(bool underFogToo = false) =>
        from cell in M_MapManager.SGetTerrain().Bounds.Cells()
        where M_MapManager.SIsResourceType(cell, template.m_targetResource)
            && !M_MapManager.SIsOnTileSurroundingBuilding(cell)
        let position = M_MapManager.STerrainCellToWorld(cell)
        where underFogToo || IsInSight(position)
        let plot = PlotAt(position)
        where Suits(plot.Footprint, plot.Ring)
        orderby position.Length() + (plot.Footprint.Count(IsBetterLeft) * PreciousGroundDetour / plot.Footprint.Count)
        select (position, plot.Footprint) into site
        where !site.Footprint.Exists(IsObstructed)
        select site.position;

    public Vector3? Best() => All().Cast<Vector3?>().FirstOrDefault();

    public (List<Cell> Footprint, List<Cell> Ring) PlotAt(Vector3 position)
    {
        List<Cell> footprint = [];
        List<Cell> ring = [];
        _points.Project(position, footprint, ring);
        return (footprint, ring);
    }

    // Where reveals meet they can leave a pocket of fog smaller than a cell.
    private static bool IsInSight(Vector3 position) => !M_MapManager.SIsHidden(position)
        && !M_MapManager.SIsHidden(position + (Vector3.UnitY / 2))
        && !M_MapManager.SIsHidden(position + Vector3.UnitY);

    private bool Suits(List<Cell> footprint, List<Cell> ring) =>
        footprint.Count(cell => M_MapManager.SIsTerrainType(cell, template.m_targetTerrain))
            >= (template.m_targetTiles > 0 ? template.m_targetTiles : footprint.Count)
        && footprint.TrueForAll(cell => M_MapManager.SIsResourceType(cell, template.m_targetResource))
        && !footprint.Exists(M_MapManager.SIsOnTileSurroundingBuilding)
        && !footprint.Concat(ring).Any(M_MapManager.SIsOnTileBuilding);

    private bool IsBetterLeft(Cell cell) => M_MapManager.SIsTerrainType(cell, TerrainType.WATER)
        || (template.m_targetResource == ResourceType.NONE
            && s_resources.Any(resource => M_MapManager.SIsResourceType(cell, resource)));

    private bool IsObstructed(Cell cell)
    {
        Overlap.Box(M_MapManager.STerrainCellToWorld(cell).XY(), M_MapManager.SGetCellSize().XY() / 4, _obstacles);
        return _obstacles.Exists(obstacle => !obstacle.IsTrigger);
    }
}
