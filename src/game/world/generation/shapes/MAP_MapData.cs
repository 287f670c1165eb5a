/*
 * Holds a generated map as nested data, in which zones contain biomes and biomes contain chunks,
 * and both keep the specification they were built from.
 */
namespace Flintmere;

[Serializable]
public sealed class MAP_MapData
{
    public List<MAP_ZoneData> zones = [];

    public void AddZone(MAP_ZoneData zone) => zones.Add(zone);
}

[Serializable]
public sealed class MAP_ZoneData(MAP_ZoneSpecification specification)
{
    /// <summary>
    /// The slots are null until MAP_ZoneNumericalGenerator fills them, one for each place on the
    /// ring.
    /// </summary>
    public MAP_BiomeData[] biomesData = new MAP_BiomeData[specification.biomesCount];
    public MAP_ZoneSpecification specification = specification;
}

[Serializable]
public sealed class MAP_BiomeData(MAP_BiomeSpecification specification)
{
    public MAP_ChunkData[] chunks = new MAP_ChunkData[specification.chunksCount];
    public MAP_BiomeSpecification specification = specification;

    /// <summary>The index of the biome's batch in its zone.</summary>
    public int modelId;

    public Vector3 position;
    public int processingPriority;

    /// <summary>
    /// The array is sized once from chunksCount, so an index outside it throws.
    /// </summary>
    public void SetChunk(MAP_ChunkData chunk, int i) => chunks[i] = chunk;
}
