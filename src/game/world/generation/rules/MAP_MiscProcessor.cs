/*
 * Places decorative tiles on the misc tilemap according to the terrain types of the cells. The
 * rule passes itself to MAP_MiscProcessor, which walks the terrain bounds, keeps the qualifying
 * cells and then either fills their four direct neighbours or returns its choices as data. The
 * processor keeps no state of its own, so a run depends on the rule, the map and the random draws.
 */
namespace Flintmere;

/// <summary>Scatters rocks or plants beside the cells that have every target kind and no excluded one.</summary>
public sealed class MAP_SORuleTileMisc : MAP_IGenerator
{
    /// <summary>
    /// A cell must have all of these types at once; with an empty list every cell that is not
    /// excluded qualifies.
    /// </summary>
    public List<TerrainType> target = [];
    public List<TerrainType> exclude = [];
    public bool isSurrounding;
    public List<Tile> models = [];
    public MAP_MapGenOrder order;

    public void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_MiscProcessor.Process(this);

    public MAP_MapGenOrder GetOrder() => order;
}

public static class MAP_MiscProcessor
{
    public const string TILEMAP_TERRAIN = LevelTilemaps.Terrain;
    public const string TILEMAP_MISC = LevelTilemaps.Misc;

    public static void Process(MAP_SORuleTileMisc rule) =>
        Process(LevelTilemaps.Require(TILEMAP_TERRAIN), LevelTilemaps.Require(TILEMAP_MISC), rule);

    public static void Process(Tilemap terrainTilemap, Tilemap miscTilemap, MAP_SORuleTileMisc rule)
    {
        if (rule.isSurrounding)
        {
            ProcessSurrounding(terrainTilemap, miscTilemap, rule);
        }
        else
        {
            ProcessNotSurrounding(terrainTilemap, miscTilemap, rule);
        }
    }

    public static void ProcessSurrounding(Tilemap terrainTilemap, Tilemap miscTilemap, MAP_SORuleTileMisc rule)
    {
        // A neighbour is tested for exclusion only, so it need not qualify itself. One that lies
        // between two qualifying cells is drawn for twice: with three models it is passed over
        // both times in 1 of 16 cases, and otherwise the last model drawn stays.
        foreach (var cell in Qualifying(terrainTilemap, rule))
        {
            PlaceTile(miscTilemap, cell.Offset(0, 1), rule);
            PlaceTile(miscTilemap, cell.Offset(0, -1), rule);
            PlaceTile(miscTilemap, cell.Offset(1, 0), rule);
            PlaceTile(miscTilemap, cell.Offset(-1, 0), rule);
        }
    }

    /// <summary>Only records its choices; the map stays as it is.</summary>
    public static MAP_DataTileBase ProcessNotSurrounding(
        Tilemap terrainTilemap, Tilemap miscTilemap, MAP_SORuleTileMisc rule)
    {
        var choices = Qualifying(terrainTilemap, rule).Select(cell => new MAP_Tile(cell, DrawModel(rule), false));
        return new MAP_DataTileBase { tiles = [.. choices.Where(choice => choice.modelId >= 0)] };
    }

    public static void PlaceTile(Tilemap tilemap, Cell pos, MAP_SORuleTileMisc rule)
    {
        // The exclusion test comes first, so an excluded cell uses up no random number. With no
        // models the draw can only be -1, which leaves the cell alone.
        if (!IsExcluded(pos, rule) && DrawModel(rule) is >= 0 and var model)
        {
            tilemap.SetTile(pos, rule.models[model]);
        }
    }

    // Nothing (-1) is as likely as each model.
    private static int DrawModel(MAP_SORuleTileMisc rule) => Rng.Range(-1, rule.models.Count);

    private static IEnumerable<Cell> Qualifying(Tilemap terrain, MAP_SORuleTileMisc rule) => terrain.Bounds.ByColumn()
        .Where(cell => rule.target.All(type => M_MapManager.SIsTerrainType(cell, type)) && !IsExcluded(cell, rule));

    private static bool IsExcluded(Cell cell, MAP_SORuleTileMisc rule) =>
        rule.exclude.Any(type => M_MapManager.SIsTerrainType(cell, type));
}
