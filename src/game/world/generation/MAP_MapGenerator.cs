/*
 * Numbers come first and the level second: Generate works out zone data, and Instantiate hands it
 * to MAP_ZoneModelGenerator together with this class's two placement checks. Those checks read the
 * terrain and bounds, so SetTerrain has to be called before anything is placed.
 */
namespace Flintmere;

/// <summary>Works out the biomes of a map and places them in the level.</summary>
public sealed class MAP_MapGenerator
{
    private MAP_ZoneData? m_currentZoneData;
    private Tilemap m_tilemapTerrain = null!;
    private Cell m_mapPos;
    private Cell m_mapSize;

    public void SetTerrain(Tilemap terrainTilemap, CellBounds mapBounds)
    {
        m_tilemapTerrain = terrainTilemap;
        m_mapPos = new Cell(mapBounds.MinX, mapBounds.MinY);
        m_mapSize = new Cell(mapBounds.Width, mapBounds.Height);
    }

    public MAP_MapData Generate(MAP_SOMapSpecification specification)
    {
        var map = new MAP_MapData();
        foreach (var zone in specification.zoneSpecs)
        {
            map.AddZone(MAP_ZoneNumericalGenerator.Generate(zone.GetZoneSpec()));
        }

        return map;
    }

    /// <summary>
    /// Also remembers the zone for InstantiateCurrent, which the overload for a whole map does not.
    /// </summary>
    public MAP_ZoneData Generate(MAP_ZoneSpecification specification) =>
        m_currentZoneData = MAP_ZoneNumericalGenerator.Generate(specification);

    public List<MAP_BiomeInfo> Instantiate(MAP_MapData mapData) =>
        [.. mapData.zones.SelectMany(zone => Instantiate(zone))];

    public List<MAP_BiomeInfo> Instantiate(MAP_ZoneData zoneData) =>
        MAP_ZoneModelGenerator.Generate(zoneData, DoBeforePlace, IsTileWithinMap);

    public void InstantiateCurrent() =>
        Instantiate(m_currentZoneData ?? throw new InvalidOperationException("No zone has been generated."));

    /// <summary>Nothing is placed off the map or on water.</summary>
    public bool DoBeforePlace(Vector3 pos)
    {
        var cell = m_tilemapTerrain.WorldToCell(pos);
        // The bounds are tested first. A cell with no terrain tile yields null, which is not
        // water, so it passes.
        return IsTileWithinMap(cell)
            && (m_tilemapTerrain.GetTile(cell) as IBaseTerrainTile)?.GetTerrainType() != TerrainType.WATER;
    }

    public bool IsTileWithinMap(Cell pos) =>
        new CellBounds(m_mapPos.X, m_mapPos.Y, m_mapSize.X, m_mapSize.Y).Contains(pos);
}
