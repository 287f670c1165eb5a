/*
 * Removes tiles from the listed tilemaps wherever a tiled water biome has a cell. Process looks up
 * the tilemaps by path and collects the cells from the biomes' tile records. It passes each cell
 * to CheckOnPos, which clears it on the tilemaps that were found if the tile list allows it.
 */
namespace Flintmere;

/// <summary>Clears the cells of each lake on other tilemaps.</summary>
public sealed class MAP_SORuleWaterCheck : MAP_IGenerator
{
    public MAP_MapGenOrder genOrder;
    public string tilemapTerrain = "";
    public List<string> tilemapsToCheck = [];

    /// <summary>The tiles to clear; when it is empty, all of them.</summary>
    public List<Tile> excludedTileBase = [];

    public void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_RuleWaterCheck.Process(this, biomeInfo);

    public MAP_MapGenOrder GetOrder() => genOrder;
}

public static class MAP_RuleWaterCheck
{
    public static void Process(MAP_SORuleWaterCheck data, List<MAP_BiomeInfo> biomeInfo)
    {
        // The terrain tilemap is only a precondition here: if it is missing nothing is cleared,
        // and if it is present it stays untouched unless it is also listed.
        if (FindTilemap(data.tilemapTerrain) is null)
        {
            return;
        }

        // Looking the tilemaps up once, before the cells, gives one warning per missing path
        // instead of one per cell; the tilemaps that exist are still cleared.
        List<Tilemap> tilemaps = [.. data.tilemapsToCheck.Select(FindTilemap).OfType<Tilemap>()];
        var cells = biomeInfo
            .Where(biome => biome.IsTiled() && biome.IsTerrainType(TerrainType.WATER))
            .SelectMany(biome => biome.GetBiomeTiles()!.GetTiles().Keys);
        foreach (var cell in cells)
        {
            CheckOnPos(cell, tilemaps, data.excludedTileBase);
        }
    }

    public static void CheckOnPos(Cell cellPos, List<Tilemap> tilemapsToCheck, List<Tile> excluded)
    {
        foreach (var tilemap in tilemapsToCheck)
        {
            if (tilemap.GetTile(cellPos) is { } tile && (excluded.Count == 0 || excluded.Contains(tile)))
            {
                tilemap.SetTile(cellPos, null);
            }
        }
    }

    private static Tilemap? FindTilemap(string path)
    {
        var holder = SceneDirector.Find(path);
        var tilemap = holder?.Get<Tilemap>();
        if (tilemap is null)
        {
            EngineLog.Warning(holder is null
                ? $"Couldn't find Tilemap with name: {path}"
                : $"Cbject doesn't contain Tilemap component: {path}");
        }

        return tilemap;
    }
}
