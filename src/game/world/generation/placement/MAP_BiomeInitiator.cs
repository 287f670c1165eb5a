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
            var center = tilemap.WorldToCell(chunk.positionOffset + position);
            var cells = chunk.ExistingByColumn().SelectMany(column => column
                .Select(entry => (Cell: center.Offset(entry.Step.X, entry.Step.Y), entry.ModelId))
                .Where(entry => doBeforePlace?.Invoke(tilemap.CellToWorld(entry.Cell)) ?? true)
                .Where(entry => isWithinMap?.Invoke(entry.Cell) ?? true)
                .TakeWhile(entry => IsInCollection(entry.ModelId, collection.Length) && IsAssigned(entry.ModelId)));
            foreach (var (cell, modelId) in cells)
            {
                tilemap.SetTile(cell, collection[modelId]);
                placed.AddInitiatedTile(cell, collection[modelId]);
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
        var spots = ObjectColumns(biomeData, position, objectDensity).SelectMany(column => column
            .Where(spot => doBeforePlace?.Invoke(spot.Position) ?? true)
            .TakeWhile(spot => IsInCollection(spot.ModelId, prefabs.Length) && spot.ModelId >= 0));
        foreach (var (spot, modelId) in spots)
        {
            placed.AddInitiatedObject(spot, prefabs[modelId].Instantiate(spot));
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
