/*
 * Builds a biome as data, a group of chunks of random size, without touching the map. Generate has
 * MAP_ChunkBinaryMatrixDetermination draw the cells of each chunk. Model ids come last, in
 * ProcessModels, because they depend on the lowest draw of a finished chunk.
 */
namespace Flintmere;

public static class MAP_BiomeNumericalGenerator
{
    /// <summary>One chunk in the middle and the others round it. Models are assigned when there are any.</summary>
    public static MAP_BiomeData Generate(MAP_BiomeSpecification specification, int modelTypes = -1)
    {
        var biome = new MAP_BiomeData(specification);
        // With 7 chunks the 6 outer ones stand 60 degrees apart. A single chunk makes the step
        // infinite, but the step is read only from the second chunk on.
        var step = float.Tau / (specification.chunksCount - 1);
        var sizeRange = specification.maxSampledChunkSize - specification.minSampledChunkSize;
        for (var i = 0; i < specification.chunksCount; i++)
        {
            // The cast drops the fraction, so limits of 5 and 10 give sizes 5 to 9 as long as
            // Rng.Value stays below 1.
            var size = specification.minSampledChunkSize + (int)(Rng.Value * sizeRange);
            var chunk = MAP_ChunkBinaryMatrixDetermination.Process(
                size, specification.chunkShape, specification.startMean, specification.standardDeviation);
            if (i > 0)
            {
                var (sin, cos) = MathF.SinCos(step * i);
                chunk.positionOffset = new Vector3(cos, sin, 0) * size * specification.disperision;
            }

            biome.SetChunk(chunk, i);
        }

        if (modelTypes > 0)
        {
            ProcessModels(biome, modelTypes);
        }

        return biome;
    }

    public static void ProcessModels(MAP_BiomeData biomeData, int modelTypes)
    {
        foreach (var chunk in biomeData.chunks)
        {
            MAP_ChunkModelMatrixDetermination.Process(chunk, modelTypes);
        }
    }
}
