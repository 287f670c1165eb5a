/*
 * Takes a zone's biomes from the highest priority to the lowest and places each as tiles or as
 * objects, depending on which models its specification has. Either way ProcessModels runs first
 * with the number of models, and MAP_BiomeInitiator then places them. Objects also join a group
 * and get ground painted under them. Each biome yields one MAP_BiomeInfo, in the order of placing.
 */
namespace Flintmere;

/// <summary>Places the biomes of one zone in the level. A check that is left out passes.</summary>
public static class MAP_ZoneModelGenerator
{
    /// <summary>
    /// Priorities 2 and 5 give 5 - 2 = 3, which is positive, so the 5 goes first.
    /// </summary>
    private static readonly Func<MAP_BiomeData, MAP_BiomeData, int> s_byFallingPriority =
        (first, second) => second.processingPriority - first.processingPriority;

    public static List<MAP_BiomeInfo> Generate(
        MAP_ZoneData zoneData, Predicate<Vector3>? doBeforePlace = null, Predicate<Cell>? isWithinMap = null)
    {
        // Sorts the zone's own array, so its order stays changed for the caller. Heap sort does
        // not keep the order of biomes with equal priority.
        UT_Algorithms.HeapSort(zoneData.biomesData, zoneData.biomesData.Length, s_byFallingPriority);
        List<MAP_BiomeInfo> placed = [];
        foreach (var biome in zoneData.biomesData)
        {
            var info = new MAP_BiomeInfo(biome.position, zoneData.specification.zoneId);
            var models = zoneData.specification.biomeSpecifications[biome.modelId].modelInfo;
            // Tiles take precedence if both kinds of model are set. With neither, the throw below
            // ends the whole zone, and biomes placed before it stay in the level.
            if (models.modelsTiles is { } tiles)
            {
                info.SetBiomeTiles(PlaceTiles(biome, tiles, doBeforePlace, isWithinMap));
                AddKinds(info, tiles.tiles);
            }
            else
            {
                var objects = models.modelsGameObject
                    ?? throw new InvalidOperationException($"Inproper models data: {nameof(MAP_ModelInfo)}");
                info.SetBiomeGameObjects(PlaceObjects(biome, objects, doBeforePlace, isWithinMap));
            }

            placed.Add(info);
        }

        return placed;
    }

    private static MAP_InitiatedBiomeTiles PlaceTiles(
        MAP_BiomeData biome,
        MAP_InputTileCollection models,
        Predicate<Vector3>? doBeforePlace,
        Predicate<Cell>? isWithinMap)
    {
        // Must come before Instantiate, which reads the model ids of the biome's cells.
        MAP_BiomeNumericalGenerator.ProcessModels(biome, models.tiles.Length);
        var tilemap = LevelTilemaps.Require(models.tilemap);
        return MAP_BiomeInitiator.Instantiate(biome.position, biome, tilemap, models.tiles, doBeforePlace, isWithinMap);
    }

    private static MAP_InitiatedGameObjects PlaceObjects(
        MAP_BiomeData biome,
        MAP_SOInputCollection models,
        Predicate<Vector3>? doBeforePlace,
        Predicate<Cell>? isWithinMap)
    {
        MAP_BiomeNumericalGenerator.ProcessModels(biome, models.prefabs.Length);
        // Objects are placed before the ground is painted, so their check sees the terrain as it
        // was. Only doBeforePlace applies to them; isWithinMap is used for the ground alone.
        var objects = MAP_BiomeInitiator.Instantiate(
            biome.position, biome, biome.specification.objectsDensity, models.prefabs, doBeforePlace);
        foreach (var placed in objects.GetObjects())
        {
            M_GameHelper.SAddToGroup(placed.GetGameObject(), M_GameHelper.Group.TREES);
        }

        var ground = LevelTilemaps.Require(models.terrainPath);
        MAP_TilemapInitiator.FillWith(biome, biome.position, ground, doBeforePlace, isWithinMap, models.terrainTile);
        return objects;
    }

    /// <summary>
    /// Reads the whole collection, not the tiles that were placed, so a kind is listed even if no
    /// tile of it found room. A tile that is both resource and terrain adds to both masks.
    /// </summary>
    private static void AddKinds(MAP_BiomeInfo info, Tile[] tiles)
    {
        foreach (var tile in tiles.OfType<IBaseResourceTile>())
        {
            info.AddResourceType(tile.GetResourcesType());
        }

        foreach (var tile in tiles.OfType<IBaseTerrainTile>())
        {
            info.AddTerrainType(tile.GetTerrainType());
        }
    }
}
