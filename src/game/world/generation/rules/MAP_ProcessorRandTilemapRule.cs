/*
 * Sets random tiles on one tilemap at the positions where another holds a target tile. Process
 * finds both tilemaps by scene path, gathers the matching cells, lets the algorithm type select
 * among them and hands the selection to SetToTerrain. A missing tilemap or an empty collection
 * ends the run with an exception before any tile changes.
 */
namespace Flintmere;

/// <summary>Sprinkles tiles over the cells that hold one of the targets.</summary>
public sealed class MAP_SORuleRandTilemap : MAP_IGenerator
{
    public string targetTilemap = LevelTilemaps.Terrain;
    public Tile[] targets = [];
    public string changeTilemap = LevelTilemaps.Misc;
    public Tile[] collection = [];
    public MAP_RandTilemapRuleType algorithmType;
    public int density;

    /// <summary>The chance in percent, less one.</summary>
    public int frequency;

    public MAP_MapGenOrder order;

    public void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_ProcessorRandTilemapRule.Process(this);

    public MAP_MapGenOrder GetOrder() => order;
}

public static class MAP_ProcessorRandTilemapRule
{
    public static void Process(MAP_SORuleRandTilemap data)
    {
        EngineLog.Info("Processing RandTilemapRule");
        var searched = FindTilemap(data.targetTilemap);
        var changed = FindTilemap(data.changeTilemap);
        if (data.collection.Length == 0)
        {
            throw new ArgumentException("Collection length is 0.");
        }

        // The matches are gathered into a list before the first write, so tiles placed by this run
        // cannot become matches even when both paths name the same tilemap.
        var matches = searched.Bounds.ByColumn().Where(cell => IsTarget(searched.GetTile(cell), data.targets));
        Process([.. matches], changed, data);
    }

    public static void Process(List<Cell> matchedTiles, Tilemap tilemapToBeChanged, MAP_SORuleRandTilemap data)
    {
        var selected = data.algorithmType switch
        {
            MAP_RandTilemapRuleType.CHUNK => ProcessChunked(),
            MAP_RandTilemapRuleType.AROUND_TARGET => ProcessAroundTarget(),
            _ => ProcessRightOnTarget(matchedTiles, data.frequency),
        };
        SetToTerrain(selected, tilemapToBeChanged, data);
    }

    /// <summary>
    /// A draw runs from 0 to 99, so a frequency of 24 keeps about 25 of 100 cells, 0 keeps about 1
    /// and -1 none; from 99 on every cell is kept.
    /// </summary>
    public static List<Cell> ProcessRightOnTarget(List<Cell> tiles, int frequency) =>
        tiles.FindAll(_ => Rng.Range(0, 100) <= frequency);

    /// <summary>This mode selects nothing.</summary>
    public static List<Cell> ProcessChunked() => [];

    /// <inheritdoc cref="ProcessChunked"/>
    public static List<Cell> ProcessAroundTarget() => [];

    /// <summary>
    /// The pick is made anew for each cell, so neighbouring cells can get different tiles.
    /// </summary>
    public static void SetToTerrain(List<Cell> tilesToChange, Tilemap tilemap, MAP_SORuleRandTilemap data) =>
        tilesToChange.ForEach(cell => tilemap.SetTile(cell, Rng.Pick(data.collection)));

    /// <summary>
    /// Two separate tile objects with the same persistent id count as the same tile. A null among
    /// the targets matches empty cells, and with no targets nothing matches.
    /// </summary>
    private static bool IsTarget(Tile? tile, Tile[] targets) => targets.Any(target => target == tile
        || ((tile, target) is (UT_IPersistentAsset a, UT_IPersistentAsset b)
        && a.GetPersistentId() == b.GetPersistentId()));

    private static Tilemap FindTilemap(string path)
    {
        var holder = SceneDirector.Find(path)
            ?? throw new CE_RequiredObjectNotInitialized($"Couldn't find \"{path}\" Object on the scene.");
        return holder.Get<Tilemap>()
            ?? throw new CE_RequiredObjectNotInitialized(
                $"Object on path \"{path}\" does not contain Tilemap component.");
    }
}
