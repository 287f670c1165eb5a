/*
 * Walks the columns of each chunk and places the model that every entry names, returning a record
 * of what was placed. Tiles go on cells counted from the chunk's centre, and objects on points
 * worked out by ObjectColumns, which MAP_TilemapInitiator also uses so that its ground lies under
 * the same spots. In both, a place refused by a check is skipped, while a model id outside the
 * collection ends the column.
 */
namespace Flintmere;

/// <summary>Turns the cells of a biome into tiles or objects. A model that is missing ends its column.</summary>
public static class MAP_BiomeInitiator
{
    public static MAP_InitiatedBiomeTiles Instantiate(
        Vector3 position,
        MAP_BiomeData biomeData,
        Tilemap tilemap,
        Tile[] collection,
        Predicate<Vector3>? doBeforePlace = null,
        Predicate<Cell>? isWithinMap = null)
    {
        var placed = new MAP_InitiatedBiomeTiles();
        foreach (var chunk in biomeData.chunks)
        {
            // The chunk's centre is turned into a cell once, and the steps are then counted in
            // whole cells from there.
            var center = tilemap.WorldToCell(chunk.positionOffset + position);
            foreach (var column in chunk.ExistingByColumn())
            {
                foreach (var (step, modelId) in column)
                {
                    var cell = center.Offset(step.X, step.Y);
                    // A check that is left out gives null, which is not equal to false, so the
                    // cell passes. The checks come before the id is looked at, so a bad id on a
                    // refused cell does not end the column.
                    if (doBeforePlace?.Invoke(tilemap.CellToWorld(cell)) == false || isWithinMap?.Invoke(cell) == false)
                    {
                        continue;
                    }

                    // An id that is too high stops at the first test and a negative one at the
                    // second, so only one warning is logged.
                    if (!IsInCollection(modelId, collection.Length) || !IsAssigned(modelId))
                    {
                        break;
                    }

                    tilemap.SetTile(cell, collection[modelId]);
                    placed.AddInitiatedTile(cell, collection[modelId]);
                }
            }
        }

        return placed;
    }

    public static MAP_InitiatedGameObjects Instantiate(
        Vector3 position,
        MAP_BiomeData biomeData,
        float objectDensity,
        ObjectTemplate[] prefabs,
        Predicate<Vector3>? doBeforePlace = null)
    {
        var placed = new MAP_InitiatedGameObjects();
        // The density scales the centre as well as the step: centre (10, 4), step (1, 0) and
        // density 2 give (22, 8).
        foreach (var column in ObjectColumns(biomeData, position, objectDensity))
        {
            foreach (var (spot, modelId) in column)
            {
                if (doBeforePlace?.Invoke(spot) == false)
                {
                    continue;
                }

                // A negative id ends the column here too, but without a warning.
                if (!IsInCollection(modelId, prefabs.Length) || modelId < 0)
                {
                    break;
                }

                placed.AddInitiatedObject(spot, prefabs[modelId].Instantiate(spot));
            }
        }

        return placed;
    }

    /// <summary>Where a biome's objects stand: a world unit apart, not a cell, times the density.</summary>
    internal static IEnumerable<IEnumerable<(Vector3 Position, int ModelId)>> ObjectColumns(
        MAP_BiomeData biomeData, Vector3 position, float density) =>
        from chunk in biomeData.chunks
        let center = (chunk.positionOffset + position).XY()
        from column in chunk.ExistingByColumn()
        select column.Select(entry => (((center + entry.Step.ToVector()) * density).WithZ(), entry.ModelId));

    /// <summary>
    /// With three models, ids 0 to 2 pass and 3 logs a warning. Negative ids pass as well, so
    /// callers have to test for them before indexing.
    /// </summary>
    private static bool IsInCollection(int modelId, int count)
    {
        if (modelId >= count)
        {
            EngineLog.Warning("Given collection has less elements that needed by a Biome.");
        }

        return modelId < count;
    }

    private static bool IsAssigned(int modelId)
    {
        if (modelId < 0)
        {
            EngineLog.Warning("Biome numeric data (objType) is not generated properly.");
        }

        return modelId >= 0;
    }
}
