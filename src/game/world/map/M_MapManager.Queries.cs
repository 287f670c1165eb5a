/*
 * Answers questions about the map through static methods that forward to the manager's instance.
 * Tile kinds and building marks come from m_worldDataMechanics, walkability, step costs and paths
 * from m_worldCollisionMechanics, and positions from the tilemaps themselves. SetTilemaps must
 * have run first. The kinds and the grid hold what the last generation or restore put there, plus
 * later changes through the setters and the building events. Fog is revealed by publishing an
 * event, not by touching the fog tilemap here.
 */
namespace Flintmere;

public sealed partial class M_MapManager
{
    private const string NoTerrain = "Terrain Tilemap is not initialized!";

    /// <summary>
    /// Throws until SetTilemaps has run. After that it cannot be null, since SetTilemaps refuses a
    /// null terrain.
    /// </summary>
    private Tilemap Terrain => m_tilemapTerrain ?? throw new CE_RequiredObjectNotInitialized(NoTerrain);

    private Tilemap Fog => m_tilemapFog ?? throw new CE_RequiredObjectNotInitialized("Fog Tilemap is not initialized!");

    public static Tilemap SGetTerrain() => Instance.Terrain;

    /// <summary>
    /// Null is a valid answer, because SetTilemaps accepts a map without hills.
    /// </summary>
    public static Tilemap? SGetHills() => Instance.m_tilemapHills;

    public static Tilemap SGetMisc() => Instance.m_tilemapMisc;

    public static SceneObject SGetTrees() => Instance.m_trees;

    public static SceneObject SGetBuildingsTransform() => Instance.FindGroup(M_GameHelper.Group.BUILDINGS);

    public static Vector3 SGetCellSize() => Instance.Terrain.CellSize;

    public static Cell SWorldPosTerrainCell(Vector3 pos) => Instance.GetCellTerrain(pos);

    /// <summary>The cell's centre.</summary>
    public static Vector3 STerrainCellToWorld(Cell pos) => CenterOf(Instance.Terrain, pos);

    /// <summary>
    /// Fog cells are counted in the fog tilemap's own grid, so turn them back with SFogCellToWorld
    /// and not with the terrain's conversion.
    /// </summary>
    public static Cell SWorldPosToFogCell(Vector3 pos) => Instance.Fog.WorldToCell(pos);

    public static Vector3 SFogCellToWorld(Cell pos) => CenterOf(Instance.Fog, pos);

    /// <summary>
    /// Asks for a tile and not for bounds, so a gap inside the terrain's rectangle counts as off
    /// the map.
    /// </summary>
    public static bool SIsWithinTheMap(Vector3 pos) => Instance.Terrain.HasTile(SWorldPosTerrainCell(pos));

    public static bool SIsTerrainType(Cell pos, TerrainType type) => Instance.IsTileTerrainType(pos, type);

    public static bool SIsResourceType(Cell pos, ResourceType resourceType) =>
        Instance.IsTileResourceType(pos, resourceType);

    public static bool SIsMiscType(Cell pos, MiscType miscType) =>
        Instance.m_worldDataMechanics.IsMiscType(pos, miscType);

    public static bool SIsOnTileBuilding(Cell tile) => Instance.m_worldDataMechanics.IsBuilding(tile);

    public static bool SIsOnTileSurroundingBuilding(Cell tile) =>
        Instance.m_worldDataMechanics.IsBuildingSurrounding(tile);

    /// <summary>False off the map, where the ring of a building at its edge can lie.</summary>
    public static bool SIsAvailableTile(Cell tile) =>
        Instance.m_worldCollisionMechanics.Contains(tile) && Instance.m_worldCollisionMechanics.IsAvailable(tile);

    /// <summary>
    /// A tile off the grid makes GetNode throw, and the tiles that came before it keep their new
    /// state.
    /// </summary>
    public static void SSetAvailability(IEnumerable<Cell> tiles, bool available)
    {
        var grid = Instance.m_worldCollisionMechanics;
        foreach (var tile in tiles)
        {
            grid.SetAvailability(tile, available);
        }
    }

    public static float SGetTileCostFactor(Cell pos) => Instance.m_worldCollisionMechanics.GetNode(pos).hCostFactor;

    public static void SSetTileCostFactor(Cell pos, float costFactor) =>
        Instance.m_worldCollisionMechanics.SetNodeCostFactor(pos, costFactor);

    /// <summary>
    /// Both ends must lie on the grid, or GetNode throws.
    /// </summary>
    public static Cell[] SFindPath(Cell from, Cell to) => Instance.m_worldCollisionMechanics.FindPath(from, to);

    /// <summary>The centres of the path's cells, both ends included.</summary>
    public static Vector3[] SFindPath(Vector3 from, Vector3 to) =>
        Array.ConvertAll(SFindPath(SWorldPosTerrainCell(from), SWorldPosTerrainCell(to)), STerrainCellToWorld);

    public static void SRevealMap(Vector2 pos, float radius, float duration) =>
        Instance.RevealMap(pos, radius, duration);

    public static bool SIsHidden(Vector3 worldPoint)
    {
        var fog = Instance.m_tilemapFog ?? throw new CE_RequiredObjectNotInitialized("Fog Tilemap is not initialized.");
        // While the fog is not running nothing is hidden, whatever has been revealed.
        return fog.IsRunning && !M_FogMechanicsGPU.SIsOnRevealedArea(worldPoint.XY());
    }

    /// <summary>
    /// Empties the tilemap only: SIsMiscType goes on reporting the kinds found by the last scan.
    /// Code that needs the present state must ask the tilemap, as
    /// UT_WorldCollisionMechanics.Release does.
    /// </summary>
    public static void SClearMiscTiles(params IEnumerable<Cell> tiles)
    {
        var misc = Instance.FindGroup(M_GameHelper.Group.MISC).Require<Tilemap>();
        foreach (var tile in tiles)
        {
            misc.SetTile(tile, null);
        }
    }

    public static void SSetSortingLayerOrder(SceneObject gameObject, int order) =>
        Instance.RenderersOf(gameObject).ForEach(renderer => renderer.Order = order);

    /// <summary>
    /// DefaultIfEmpty gives Max one value to work on, so an object without renderers yields the
    /// default layer.
    /// </summary>
    public static SortLayer SGetSortingLayer(SceneObject obj) =>
        Instance.RenderersOf(obj).Select(renderer => renderer.Layer).DefaultIfEmpty().Max();

    public Cell GetCellTerrain(Vector3 pos) => Terrain.WorldToCell(pos);

    public bool IsTileTerrainType(Cell pos, TerrainType type) => m_worldDataMechanics.IsTerrainType(pos, type);

    public bool IsTileResourceType(Cell pos, ResourceType resourceType) =>
        m_worldDataMechanics.IsResourceType(pos, resourceType);

    /// <summary>
    /// Raises the point by half a cell's height and leaves x alone: with a cell height of 0.5, y
    /// grows by 0.25.
    /// </summary>
    private static Vector3 CenterOf(Tilemap tilemap, Cell cell) =>
        tilemap.CellToWorld(cell) + new Vector3(0, tilemap.CellSize.Y / 2, 0);

    // This and the next two need no state, but make their facades fail like all others while there is no manager.
    private SceneObject FindGroup(M_GameHelper.Group group) => M_GameHelper.SGetGroup(group);

    private void RevealMap(Vector2 pos, float radius, float duration) =>
        M_EventsManager.SPublishEvent(new EventRevealFogGPU(pos, radius, duration));

    private List<WorldRenderer> RenderersOf(SceneObject? target) =>
        target?.GetAllInChildren<WorldRenderer>(includeInactive: true)
        ?? throw new ArgumentException($"{nameof(SceneObject)} cannot be null.");
}
