namespace Flintmere;

public sealed class MAP_SOBiomeBatch
{
    public MAP_BiomeSpecBatch data = new();
}

/// <summary>A biome's shape together with what it is made of.</summary>
public sealed class MAP_BiomeSpecBatch
{
    public MAP_BiomeSpecification biomeSpecification = new();
    public MAP_ModelInfo modelInfo = new();

    /// <summary>Within a zone, higher priorities are placed first.</summary>
    public int processingPriority;
}

public sealed class MAP_BiomeSpecification
{
    public int chunksCount;

    /// <summary>How far the outer chunks lie from the centre, as a multiple of their size.</summary>
    public float disperision = 1;

    public int minSampledChunkSize = 5;
    public int maxSampledChunkSize = 10;

    /// <summary>The mean draw at a chunk's centre. A cell exists when its draw is negative.</summary>
    public float startMean = -1.5f;

    public float standardDeviation = 1;
    public MAP_ChunkShape chunkShape;

    /// <summary>Scales the world positions of objects, and with them the place of the biome itself.</summary>
    public float objectsDensity = 1;
}
