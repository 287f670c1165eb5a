/*
 * Holds where a biome was placed, the tiles or objects it was given, and its resource and terrain
 * kinds as bit masks. MAP_ZoneModelGenerator creates it and fills it in while placing.
 */
namespace Flintmere;

/// <summary>The summary of a placed biome, for the exploration set-up and the generator's rules.</summary>
public sealed class MAP_BiomeInfo(Vector3 position, int zoneId) : MAP_PlacementRecord
{
    public Vector3 m_position = position;
    /// <summary>
    /// One bit for each kind: kinds with bits 1 and 4 together make 5, and removing the second
    /// leaves 1.
    /// </summary>
    public int m_resourceTypes;
    public int m_terrainTypes;
    public int m_zoneId = zoneId;
    public MAP_InitiatedBiomeTiles? m_tiles;
    public MAP_InitiatedGameObjects? m_objects;

    public void SetBiomeTiles(MAP_InitiatedBiomeTiles tiles) => m_tiles = tiles;

    public void SetBiomeGameObjects(MAP_InitiatedGameObjects objects) => m_objects = objects;

    public MAP_InitiatedBiomeTiles? GetBiomeTiles() => m_tiles;

    public MAP_InitiatedGameObjects? GetGameObjects() => m_objects;

    /// <summary>
    /// Depends only on whether tiles were set, even if that set is empty.
    /// </summary>
    public bool IsTiled() => m_tiles is not null;

    public bool IsGameObject() => m_objects is not null;

    public void AddTerrainType(TerrainType type) => m_terrainTypes |= type.Bit();

    public void AddResourceType(ResourceType type) => m_resourceTypes |= type.Bit();

    public void RemoveTerrainType(TerrainType type) => m_terrainTypes &= ~type.Bit();

    public void RemoveResourceType(ResourceType type) => m_resourceTypes &= ~type.Bit();

    public bool IsTerrainType(TerrainType type) => (m_terrainTypes & type.Bit()) != 0;

    public bool IsResourceType(ResourceType type) => (m_resourceTypes & type.Bit()) != 0;

    public int GetTerrainTypes() => m_terrainTypes;

    public int GetResourceTypes() => m_resourceTypes;

    public Vector3 GetPosition() => m_position;

    public int GetZoneId() => m_zoneId;

    public override string ToString() =>
        $"{nameof(MAP_BiomeInfo)}:{{\nm_position: {m_position}\nm_resourceType: {m_resourceTypes}"
        + $"\nIs Tile-Type: {IsTiled()}\nIs GameObject-Type: {IsGameObject()}"
        + (m_tiles is null ? "" : $"\nTile Count: {m_tiles.GetTiles().Count}")
        + (m_objects is null ? "" : $"\nGameObject Counts: {m_objects.GetObjects().Count}")
        + "\n}";

    /// <summary>
    /// Equality rests on this, so two records with the same position and resource kinds are equal
    /// whatever their terrain kinds, zone or contents. The value changes as resource kinds are
    /// added or removed, so use a record as a key only once it is complete.
    /// </summary>
    protected override int Hash() => Combine(m_position.GetHashCode(), m_resourceTypes);
}
