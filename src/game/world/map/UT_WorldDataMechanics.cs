/*
 * Keeps one record for each terrain tile in a flat array, with null where the terrain has a gap.
 * PerformDataGenerating replaces the array and fills it from terrain, trees, hills and buildings;
 * ScanMisc must follow to add the misc kinds. Queries and setters reach a record through At, which
 * turns a cell into its index and gives null off the map. Building marks can be redone on their
 * own with ScanBuildings.
 */
namespace Flintmere;

/// <summary>The kinds of every cell. Off the map, queries are false and setters do nothing.</summary>
public sealed class UT_WorldDataMechanics
{
    // How far a tree or a hill spreads its resource, both ends included.
    public const int AREA_RANGE_X0 = -2;
    public const int AREA_RANGE_X1 = 2;
    public const int AREA_RANGE_Y0 = -2;
    public const int AREA_RANGE_Y1 = 2;

    private WorldTileData?[] m_tiles = [];
    private CellBounds m_terrainBounds;

    private IEnumerable<WorldTileData> Records => m_tiles.OfType<WorldTileData>();

    /// <summary>
    /// M_RoadsManager finds its roads with this index too, so its array must have the same layout.
    /// The cell must lie within the centred bounds; check that first.
    /// </summary>
    public static int CellCombinedFromTerrainCell(Cell cell, CellBounds bounds) => bounds.Centered().IndexOf(cell);

    /// <summary>
    /// Starts afresh. The misc layer is left to <see cref="ScanMisc"/>, so that rules can run in between.
    /// </summary>
    public void PerformDataGenerating(Tilemap terrain, Tilemap? mountains, Tilemap? misc)
    {
        EngineLog.Info("WorldTileData generating...");
        EngineLog.Info("Terrain scan...");
        // Must be first, since it creates the records that the later scans write to.
        ScanTerrain(terrain);
        EngineLog.Info("Expand coast...");
        // Must precede trees and mountains: they replace a cell's terrain kinds, and a coast cell
        // turned to forest would no longer spread.
        ExpandCoast();
        EngineLog.Info("Trees scan...");
        ScanTrees(terrain, M_GameHelper.SGetGroup(M_GameHelper.Group.TREES));
        EngineLog.Info("Mountains scan...");
        // Runs after the trees, so a cell with both a tree and a hill ends as MOUNTAIN, though it
        // keeps its WOOD.
        ScanMountains(mountains);
        EngineLog.Info("Buildings scan...");
        ScanBuildings();
        EngineLog.Info("Done.");
    }

    public void ScanMisc(Tilemap terrain, Tilemap misc)
    {
        EngineLog.Info($"position: {new Cell(misc.Bounds.MinX, misc.Bounds.MinY)} size: {misc.Size}");
        foreach (var cell in misc.Bounds.ByColumn())
        {
            // Skips tiles of other classes and cells that have no record.
            if (misc.GetTile(cell) is IMiscTile tile && At(cell) is { } record)
            {
                tile.GetMiscType().ForEach(record.AddMiscType);
            }
        }
    }

    /// <summary>
    /// Wipes the marks everywhere and then marks the listed buildings again. Rings can overlap, so
    /// clearing just one building's cells could take marks that a neighbour still needs.
    /// </summary>
    public void ScanBuildings()
    {
        foreach (var record in Records)
        {
            record.SetBuilding(false);
            record.SetBuildingSurrounding(false);
        }

        foreach (var building in M_BuildingManager.SGetBuildings())
        {
            MarkBuilding(building);
        }
    }

    /// <summary>
    /// Only adds marks and never removes any. Cells off the map are passed over.
    /// </summary>
    public void MarkBuilding(IBuilding building)
    {
        foreach (var cell in building.GetOccupiedTiles())
        {
            SetBuilding(cell, true);
        }

        foreach (var cell in building.GetSurroundingTiles())
        {
            SetSurrounding(cell, true);
        }
    }

    /// <summary>
    /// Returns a finished list, which stays valid when ScanBuildings clears the marks.
    /// </summary>
    public List<Cell> GetBuildingCells() =>
        [.. Records.Where(record => record.IsBuilding()).Select(record => record.GetPosition())];

    public bool IsTerrainType(Cell tilePos, TerrainType type) => At(tilePos)?.IsTerrainType(type) ?? false;

    public bool IsResourceType(Cell tilePos, ResourceType resourceType) =>
        At(tilePos)?.IsResourceType(resourceType) ?? false;

    public bool IsMiscType(Cell tilePos, MiscType miscType) => At(tilePos)?.IsMiscType(miscType) ?? false;

    /// <summary>
    /// Replaces the cell's terrain kinds, while AddTerrainType keeps them and adds one.
    /// </summary>
    public void SetTerrainType(Cell cellPosTerr, TerrainType terrainType) =>
        At(cellPosTerr)?.SetTerrainType(terrainType);

    public void AddTerrainType(Cell cellPosTerr, TerrainType terrainType) =>
        At(cellPosTerr)?.AddTerrainType(terrainType);

    /// <summary>
    /// Covers 5 by 5 cells: around (10, 4), x runs from 8 to 12 and y from 2 to 6. Kinds are added,
    /// so a cell between a tree and a hill can hold both resources.
    /// </summary>
    public void GenAreaAround(Cell middlePos, ResourceType resourceType)
    {
        for (var x = AREA_RANGE_X0; x <= AREA_RANGE_X1; x++)
        {
            for (var y = AREA_RANGE_Y0; y <= AREA_RANGE_Y1; y++)
            {
                At(middlePos.Offset(x, y))?.AddResourceType(resourceType);
            }
        }
    }

    public void SetBuilding(Cell tile, bool val) => At(tile)?.SetBuilding(val);

    public bool IsBuilding(Cell tile) => At(tile)?.IsBuilding() ?? false;

    public void SetSurrounding(Cell tile, bool val) => At(tile)?.SetBuildingSurrounding(val);

    public bool IsBuildingSurrounding(Cell tile) => At(tile)?.IsBuildingSurrounding() ?? false;

    /// <summary>
    /// The bounds are checked before the index is computed, because an index for a cell outside
    /// could miss the array or land on another cell.
    /// </summary>
    private WorldTileData? At(Cell cell) =>
        m_terrainBounds.Centered().Contains(cell) ? m_tiles[CellCombinedFromTerrainCell(cell, m_terrainBounds)] : null;

    private void ScanTerrain(Tilemap terrain)
    {
        m_terrainBounds = terrain.Bounds;
        m_tiles = new WorldTileData?[m_terrainBounds.Count];
        for (var i = 0; i < m_tiles.Length; i++)
        {
            if (terrain.GetTile(m_terrainBounds.CellAt(i)) is { } tile)
            {
                // The same index is read in two ways: the tile comes from the terrain's own
                // bounds, the record's position from the centred ones that At uses.
                var record = m_tiles[i] = new WorldTileData(m_terrainBounds.Centered().CellAt(i));
                // The cast throws for a terrain tile that does not implement IBaseTerrainTile.
                record.SetTerrainType(((IBaseTerrainTile)tile).GetTerrainType());
            }
        }
    }

    private void ExpandCoast()
    {
        // Gathered first, so that the coast grows by one cell and no further.
        var shallows = Records
            .Where(record => record.IsTerrainType(TerrainType.COAST))
            .SelectMany(record => record.GetPosition().Around(1))
            .Where(cell => IsTerrainType(cell, TerrainType.WATER))
            .ToList();
        // A cell can be listed several times, which does no harm since adding a kind twice changes
        // nothing. It stays WATER as well.
        shallows.ForEach(cell => AddTerrainType(cell, TerrainType.COAST));
    }

    private void ScanTrees(Tilemap terrain, SceneObject trees)
    {
        foreach (var tree in trees.Children)
        {
            // A tree just off the map gets no forest cell, but its wood still reaches the cells
            // inside.
            var cell = terrain.WorldToCell(tree.Position);
            SetTerrainType(cell, TerrainType.FOREST);
            GenAreaAround(cell, ResourceType.WOOD);
        }
    }

    private void ScanMountains(Tilemap? mountains)
    {
        if (mountains is null)
        {
            return;
        }

        foreach (var cell in mountains.Bounds.ByColumn())
        {
            if (mountains.GetTile(cell) is IBaseResourceTile hill)
            {
                SetTerrainType(cell, TerrainType.MOUNTAIN);
                GenAreaAround(cell, hill.GetResourcesType());
            }
        }
    }
}
