/*
 * Colours terrain cells, and the hills on them where that tilemap exists, to show where a building
 * can stand. The highlight methods work on the shared Instance and go through Tint, which gives
 * both tilemaps the same colour. No earlier colour is stored, so switching a highlight off sets
 * the normal colour. SIsHighlightedOccupied reads the tint back, which makes the terrain colour
 * itself the record of what is marked as occupied.
 */
namespace Flintmere;

// The tints that guide the placing of a building. A hill takes the tint of its cell.
public sealed partial class M_MapManager
{
    private readonly Color m_highlightColor = Color.Gray;
    private readonly Color m_normalColor = Color.White;
    private readonly Color m_occupiedColor = Color.Red.WithAlpha(0.25f);

    public static Cell SHighlightTile(Vector3 worldPos, bool highlight) =>
        Instance.Tint(SWorldPosTerrainCell(worldPos), highlight ? Instance.m_highlightColor : Instance.m_normalColor);

    public static Cell SHighlightOccupied(Vector3 worldPoint, bool highlight)
    {
        var terrain = Instance.m_tilemapTerrain ?? throw new CE_RequiredObjectNotInitialized();
        return Instance.Tint(
            terrain.WorldToCell(worldPoint),
            highlight ? Instance.m_occupiedColor : Instance.m_normalColor);
    }

    /// <summary>Tints the cell as occupied, unlike the form that takes a point.</summary>
    public static void SHighlightTile(Cell tilePos, bool highlight) =>
        SHighlightOccupied(Instance.Terrain.CellToWorld(tilePos), highlight);

    /// <summary>
    /// The grey of the other highlight does not count: the terrain colour must equal the occupied
    /// one.
    /// </summary>
    public static bool SIsHighlightedOccupied(Cell cellPos) => SGetTerrainColor(cellPos) == Instance.m_occupiedColor;

    /// <summary>Tints every cell on which a building with these needs cannot stand.</summary>
    public static void SHighlightTarget(TerrainType terrainType, ResourceType resourceType)
    {
        var map = Instance;
        EngineLog.Info($"Highlighting map: targetTerrain: {terrainType} targetResource: {resourceType}");
        // Cells that suit the building keep the colour they had, so tints from an earlier target
        // stay until SUnHighlight resets them.
        foreach (var cell in map.Terrain.Bounds.ByColumn())
        {
            var suits = SIsTerrainType(cell, terrainType) && SIsResourceType(cell, resourceType);
            if (!suits || SIsOnTileBuilding(cell) || SIsOnTileSurroundingBuilding(cell))
            {
                map.Tint(cell, map.m_occupiedColor);
            }
        }
    }

    public static void SUnHighlight()
    {
        var map = Instance;
        foreach (var cell in map.Terrain.Bounds.ByColumn())
        {
            map.Tint(cell, map.m_normalColor);
        }
    }

    public static Color SGetTerrainColor(Cell pos) => Instance.Terrain.GetColor(pos);

    /// <summary>
    /// Colours the terrain alone; a hill on the cell keeps its own tint, unlike with Tint.
    /// </summary>
    public static void SSetTerrainColor(Cell pos, Color color) => Instance.Terrain.SetColor(pos, color);

    public static void SSetHillsColor(Cell pos, Color color) => Instance.m_tilemapHills?.SetColor(pos, color);

    private Cell Tint(Cell cell, Color color)
    {
        Terrain.SetColor(cell, color);
        m_tilemapHills?.SetColor(cell, color);
        return cell;
    }
}
