namespace Flintmere.Playtest;

/// <summary>Finds where a template may stand, as a player reads it from the map.</summary>
public sealed class BuildSites(DAT_Building template)
{
    /// <summary>How much farther a player would go to keep ground that other templates need free for them.</summary>
    private const float PreciousGroundDetour = 40;

    /// <summary>How far aside a building lined up under another may stand: half a cell.</summary>
    private const float LineUp = 2;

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
        let plot = PlotAt(position)
        where Suits(plot.Footprint, plot.Ring) && (underFogToo || UT_BuildSystem.IsInSight(plot.Footprint))
        orderby position.Length() + (plot.Footprint.Count(IsBetterLeft) * PreciousGroundDetour / plot.Footprint.Count)
        select (position, plot.Footprint) into site
        where !site.Footprint.Exists(IsObstructed)
        select site.position;

    public Vector3? Best() => All().Cast<Vector3?>().FirstOrDefault();

    /// <summary>The legal site nearest under a building, as a player lines up a new one beneath the last.</summary>
    public Vector3? Below(IBuilding last)
    {
        // The drawings are lined up, and each stands off its building's position in its own way.
        var point = last.GetPosition() + Offset(last.Owner) - Offset(template.GetObjectTemplate().Prototype);
        return All()
            .Where(site => site.Y < point.Y && MathF.Abs(site.X - point.X) <= LineUp)
            .OrderBy(site => point.Y - site.Y)
            .Cast<Vector3?>()
            .FirstOrDefault();

        static Vector3 Offset(SceneObject building) =>
            building.GetInChildren<ClickableObject>(true)!.Owner.Position - building.Position;
    }

    /// <summary>Sites that fog alone rules out, though it leaves their middle in sight.</summary>
    public IEnumerable<Vector3> AtFogEdge() => All(underFogToo: true)
        .Where(site => !M_MapManager.SIsHidden(site) && !UT_BuildSystem.IsInSight(PlotAt(site).Footprint));

    public (List<Cell> Footprint, List<Cell> Ring) PlotAt(Vector3 position)
    {
        List<Cell> footprint = [];
        List<Cell> ring = [];
        _points.Project(position, footprint, ring);
        return (footprint, ring);
    }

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
