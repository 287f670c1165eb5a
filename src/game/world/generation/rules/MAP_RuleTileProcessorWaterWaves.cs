/*
 * Swaps the target tile of each water biome for wave tiles, column by column. It takes the cells
 * from the biome's own record of placed tiles, orders them by x and groups them into columns. The
 * new tiles go to the terrain tilemap through M_MapManager.
 */
namespace Flintmere;

/// <summary>Paints the water of each lake with wave tiles, which take turns from column to column.</summary>
public sealed class MAP_SORuleTileWaterWaves : MAP_IGenerator
{
    public MAP_MapGenOrder m_genOrder;
    public Tile target = null!;
    public List<Tile> waterWaveTiles = [];

    public void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_RuleTileProcessorWaterWaves.Process(this, biomeInfo);

    public MAP_MapGenOrder GetOrder() => m_genOrder;
}

public static class MAP_RuleTileProcessorWaterWaves
{
    public static void Process(MAP_SORuleTileWaterWaves rule, List<MAP_BiomeInfo> biomeInfo)
    {
        foreach (var biome in biomeInfo.Where(biome => biome.IsTerrainType(TerrainType.WATER)))
        {
            Process(rule, biome);
        }
    }

    public static void Process(MAP_SORuleTileWaterWaves rule, MAP_BiomeInfo waterBiome)
    {
        // A biome without a tile record, or with an empty one, is skipped. The check for wave
        // tiles also keeps the modulo below from dividing by zero.
        if (rule.waterWaveTiles.Count == 0 || waterBiome.GetBiomeTiles()?.GetTiles() is not { Count: > 0 } placed)
        {
            return;
        }

        var targetId = ((UT_IPersistentAsset)rule.target).GetPersistentId();
        var columns = placed.Values
            .Where(tile => (tile.GetTileBase() as UT_IPersistentAsset)?.GetPersistentId() == targetId)
            .Order(new WaterComparer())
            .Select(tile => tile.GetCellPosition())
            .GroupBy(cell => cell.X);
        // The index counts the columns that hold target tiles, not x: with two wave tiles, columns
        // 3, 4 and 7 get tiles 0, 1 and 0.
        foreach (var (index, column) in columns.Index())
        {
            foreach (var cell in column)
            {
                M_MapManager.SGetTerrain().SetTile(cell, rule.waterWaveTiles[index % rule.waterWaveTiles.Count]);
            }
        }
    }

    public sealed class WaterComparer : IComparer<MAP_InitiatedTile>
    {
        public int Compare(MAP_InitiatedTile? o1, MAP_InitiatedTile? o2) =>
            o1!.GetCellPosition().X - o2!.GetCellPosition().X;
    }
}
