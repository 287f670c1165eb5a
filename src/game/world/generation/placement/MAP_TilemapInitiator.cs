/*
 * Finds the spots of a biome's objects again from its data, not from the objects placed, and lays
 * ground round each.
 */
namespace Flintmere;

public static class MAP_TilemapInitiator
{
    /// <summary>Paints three by three cells of ground under each object of the biome, sparing water.</summary>
    public static void FillWith(
        MAP_BiomeData biomeData,
        Vector3 position,
        Tilemap tilemap,
        Predicate<Vector3>? doBeforePlace,
        Predicate<Cell>? isWithinMap,
        Tile? tile)
    {
        isWithinMap ??= _ => true;
        doBeforePlace ??= _ => true;
        // The query runs as the loop below draws on it, so later spots are checked after earlier
        // patches have been painted.
        var patches = MAP_BiomeInitiator.ObjectColumns(biomeData, position, biomeData.specification.objectsDensity)
            .SelectMany(column => column)
            .Where(spot => isWithinMap(tilemap.WorldToCell(spot.Position)) && doBeforePlace(spot.Position))
            .SelectMany(spot => tilemap.WorldToCell(spot.Position).Around(1));
        foreach (var cell in patches)
        {
            // A patch can stick out past the map even when its spot lies inside; those cells are
            // set to no tile, while water cells are left alone.
            if (!isWithinMap(cell))
            {
                tilemap.SetTile(cell, null);
            }
            else if (doBeforePlace(tilemap.CellToWorld(cell)))
            {
                tilemap.SetTile(cell, tile);
            }
        }
    }
}
