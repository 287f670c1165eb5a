/*
 * Builds a zone as data: it shuffles the indices of the batches, generates a biome for each place
 * on the ring and notes the batch, position and priority on it.
 */
namespace Flintmere;

public static class MAP_ZoneNumericalGenerator
{
    /// <summary>Deals the zone's batches, in a random order, to places at equal steps round its ring.</summary>
    public static MAP_ZoneData Generate(MAP_ZoneSpecification specification)
    {
        var zone = new MAP_ZoneData(specification);
        List<int> batchIds = [.. Enumerable.Range(0, specification.biomeSpecifications.Length)];
        var order = UT_Algorithms.GetRandomized(batchIds, specification.biomesCount);
        for (var i = 0; i < specification.biomesCount; i++)
        {
            var batch = specification.biomeSpecifications[order[i]];
            // Four biomes at radius 20 stand at (20, 0), (0, 20), (-20, 0) and (0, -20), in that
            // order.
            var (sin, cos) = MathF.SinCos(float.Tau / specification.biomesCount * i);
            // No model count is passed, so the chunk cells keep model id 0 until ProcessModels
            // runs.
            var biome = MAP_BiomeNumericalGenerator.Generate(batch.biomeSpecification);
            biome.modelId = order[i];
            biome.position = new Vector3(cos, sin, 0) * specification.radius;
            biome.processingPriority = batch.processingPriority;
            zone.biomesData[i] = biome;
        }

        return zone;
    }
}
