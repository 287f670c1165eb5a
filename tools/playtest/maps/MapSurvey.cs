/*
 * Walks the map from the origin when constructed, then holds the terrain against a list of rules.
 * Each rule is a pair of whether it holds and what to say if it does not, and FindProblems passes
 * on the words of those that fail. The map must therefore be complete before the object is made,
 * and the checks themselves run only as the result is enumerated.
 */
namespace Flintmere.Playtest;

/// <summary>Judges whether a game can be played on the map that has just been generated.</summary>
public sealed class MapSurvey
{
    private const float ClearingRadius = 7;

    private static readonly Cell[] s_steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
    private static readonly ResourceType[] s_ores =
        [ResourceType.COAL, ResourceType.BRONZE, ResourceType.IRON, ResourceType.CRYSTAL];

    private readonly Tilemap _terrain = M_MapManager.SGetTerrain();
    private readonly HashSet<Cell> _reachable = WalkFromStart();

    public IEnumerable<string> FindProblems() =>
        from check in Checks()
        where !check.Holds
        select check.Problem;

    /// <summary>
    /// A flood fill over the four direct neighbours. The origin counts as reached without being
    /// tested. Add answers false for a cell already known, so no cell is queued twice and the walk
    /// comes to an end.
    /// </summary>
    private static HashSet<Cell> WalkFromStart()
    {
        HashSet<Cell> reached = [Cell.Zero];
        Queue<Cell> frontier = new(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours(cell).Where(
                next => M_MapManager.SIsAvailableTile(next) && reached.Add(next)))
            {
                frontier.Enqueue(next);
            }
        }

        return reached;
    }

    private static IEnumerable<Cell> Neighbours(Cell cell) => s_steps.Select(step => cell + step);

    /// <summary>
    /// Asks about the centre of this one cell. For a site that is the corner of the plot, so the
    /// other three cells may still lie in fog.
    /// </summary>
    private static bool IsRevealed(Cell cell) => !M_MapManager.SIsHidden(IsoGrid.CellCenter(cell));

    private IEnumerable<(bool Holds, string Problem)> Checks()
    {
        var cells = _terrain.Bounds.Cells().ToList();
        // The radius is measured in world units from the origin, not in cells.
        var clearing = cells.Where(cell => IsoGrid.CellCenter(cell).Length() < ClearingRadius);
        yield return (clearing.All(
            cell => M_MapManager.SIsTerrainType(cell, TerrainType.LAND)), "the start is not clear");
        yield return (Sites(TerrainType.LAND, ResourceType.WOOD).Any(IsRevealed), "no wood in reach");
        yield return (Sites(TerrainType.LAND, ResourceType.STONE).Any(IsRevealed), "no stone in reach");
        yield return (Sites(TerrainType.CLAY, ResourceType.NONE).Any(IsRevealed), "no clay in reach");
        yield return (Sites(TerrainType.COAST, ResourceType.NONE).Any(IsRevealed), "no coast in reach");
        foreach (var ore in s_ores)
        {
            // Ores obey the opposite rule to wood and stone: a site must exist, yet none may be
            // revealed. With no site at all, only the first of the two problems is reported.
            var sites = Sites(TerrainType.LAND, ore).ToList();
            yield return (sites.Count > 0, $"no {ore} can be mined");
            yield return (!sites.Exists(IsRevealed), $"{ore} lies outside the fog");
        }

        foreach (var template in M_BuildingManager.SGetBuildingsTemplates().data)
        {
            var sites = new BuildSites(template);
            // Fog is ignored only for buildings that work an ore, since the rule above wants ores
            // hidden. One walkable cell in the ring around the plot is enough.
            var hasRoom = sites.All(underFogToo: s_ores.Contains(template.m_targetResource))
                .Any(site => sites.PlotAt(site).Ring.Exists(_reachable.Contains));
            yield return (hasRoom, $"no room for {template.m_name}");
        }

        // Water may border on water, coast or nothing, so a lake cut off by the edge of the map
        // passes, while land directly beside water fails.
        var besideWater = cells.Where(cell => KindOf(cell) == TerrainType.WATER).SelectMany(Neighbours);
        yield return (besideWater.All(IsWetOrOffTheMap), "a shore is open");
        var standing = M_MapManager.SGetTrees().Children.Select(tree => _terrain.WorldToCell(tree.Position))
            .Concat(cells.Where(M_MapManager.SGetHills()!.HasTile));
        yield return (!standing.Any(IsWetOrOffTheMap), "a tree or a hill stands in water");
    }

    /// <summary>The corners of the plots of two by two cells that suit a building and can be walked to.</summary>
    private IEnumerable<Cell> Sites(TerrainType terrain, ResourceType resource) =>
        from corner in _terrain.Bounds.Cells()
        let plot = new CellBounds(corner.X, corner.Y, 2, 2).Cells()
        where plot.All(
            cell => M_MapManager.SIsTerrainType(cell, terrain) && M_MapManager.SIsResourceType(cell, resource))
        where plot.Any(_reachable.Contains)
        select corner;

    /// <summary>
    /// Null where there is no tile, or one that is not a base terrain tile.
    /// </summary>
    private TerrainType? KindOf(Cell cell) => (_terrain.GetTile(cell) as IBaseTerrainTile)?.GetTerrainType();

    private bool IsWetOrOffTheMap(Cell cell) => KindOf(cell) is null or TerrainType.WATER or TerrainType.COAST;
}
