/*
 * Lays border tiles on the misc layer over cells that touch a terrain type without having it
 * themselves. Process goes through the terrain bounds, drops cells of that type and cells the
 * predicate refuses, and asks BorderFor for a tile. The entry that takes only a rule passes
 * CheckIfWater as the predicate, so water gets no border there.
 */
namespace Flintmere;

public static class MAP_RuleTileTerrainProcessor
{
    public const string TERRAIN_PATH = LevelTilemaps.Terrain;
    public const string LAYER_PATH = LevelTilemaps.Misc;

    public static void Process(MAP_SORuleTileTerrainType rule) =>
        Process(LevelTilemaps.Require(TERRAIN_PATH), LevelTilemaps.Require(LAYER_PATH), rule, CheckIfWater);

    public static void Process(Tilemap terrain, Tilemap layer, MAP_SORuleTileTerrainType rule, Predicate<Cell> isTileOk)
    {
        foreach (var cell in terrain.Bounds.ByColumn())
        {
            // When no border tile fits, the layer keeps what it has at this cell.
            if (!CheckIfType(cell, rule.terrainType) && isTileOk(cell) && BorderFor(cell, rule) is { } tile)
            {
                layer.SetTile(cell, tile);
            }
        }
    }

    public static bool CheckIfType(Cell pos, TerrainType type) => M_MapManager.SIsTerrainType(pos, type);

    /// <summary>True for a cell that is not water.</summary>
    public static bool CheckIfWater(Cell pos) => !CheckIfType(pos, TerrainType.WATER);

    // A cell with the terrain to its south lies on that terrain's northern border.
    private static Tile? BorderFor(Cell cell, MAP_SORuleTileTerrainType rule)
    {
        var north = CheckIfType(cell.Offset(0, 1), rule.terrainType);
        var south = CheckIfType(cell.Offset(0, -1), rule.terrainType);
        var east = CheckIfType(cell.Offset(1, 0), rule.terrainType);
        var west = CheckIfType(cell.Offset(-1, 0), rule.terrainType);
        // A tile the rule lacks falls through to the next line: terrain to the south and west
        // gives tileNE, without it tileN, and without that tileE. A cell that touches the terrain
        // only diagonally gets none.
        return (south && west ? rule.tileNE : null)
            ?? (south && east ? rule.tileNW : null)
            ?? (north && west ? rule.tileSE : null)
            ?? (north && east ? rule.tileSW : null)
            ?? (south ? rule.tileN : null)
            ?? (north ? rule.tileS : null)
            ?? (west ? rule.tileE : null)
            ?? (east ? rule.tileW : null);
    }
}
