/*
 * Describes zones in two forms, an authored one that wraps each batch in an object and a plain one
 * that the zone generator reads, with GetZoneSpec leading from the first to the second.
 */
namespace Flintmere;

public sealed class MAP_SOMapSpecification
{
    public List<MAP_SOZoneSpecification> zoneSpecs = [];
}

/// <summary>A ring round the origin on which biomes stand at equal steps.</summary>
public abstract class MAP_Zone<TBatch>
{
    public float radius;
    public float disparsion;
    public int zoneId;
    public int biomesCount;
    public TBatch[] biomeSpecifications = [];
}

public sealed class MAP_ZoneSpecification : MAP_Zone<MAP_BiomeSpecBatch>;

public sealed class MAP_SOZoneSpecification : MAP_Zone<MAP_SOBiomeBatch>
{
    /// <summary>
    /// The batch array is new, but its entries are the authored data objects themselves, so a
    /// change to a batch shows in both forms.
    /// </summary>
    public MAP_ZoneSpecification GetZoneSpec() => new()
    {
        radius = radius,
        disparsion = disparsion,
        zoneId = zoneId,
        biomesCount = biomesCount,
        biomeSpecifications = [.. biomeSpecifications.Select(batch => batch.data)],
    };
}
