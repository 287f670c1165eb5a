/*
 * Saves one tilemap as a list of cells with tile ids and puts it back. Create walks the bounds of
 * the map found at a scene path and keeps the cells whose tile is a UT_IPersistentAsset.
 * ApplyToTilemap finds the map by the recorded path, indexes the given tiles by id and sets each
 * recorded cell. The ids link the two directions, so changing a tile's id breaks the records that
 * use it.
 */
namespace Flintmere;

[Serializable]
public struct MAP_Tile(Cell position, int modelId, bool flipX)
{
    public Cell position = position;
    public int modelId = modelId;
    public bool flipX = flipX;
}

/// <summary>A tilemap's cells by the persistent ids of their tiles. Vertical mirroring is not kept.</summary>
[Serializable]
public sealed class SAV_TilemapData
{
    public string m_tilemapScenePath = "";
    public MAP_Tile[] m_tilemap = [];
    public Cell m_tilemapPosition;
    public Cell m_tilemapSize;

    public static SAV_TilemapData Create(string tilemapScenePath)
    {
        var tilemap = GetTilemap(tilemapScenePath);
        var saved = new List<MAP_Tile>(tilemap.Bounds.Count);
        foreach (var cell in tilemap.Bounds.ByColumn())
        {
            // Empty cells add nothing to the record, and tiles without a persistent id only cause
            // a warning, so neither comes back on restore.
            var tile = tilemap.GetTile(cell);
            if (tile is UT_IPersistentAsset asset)
            {
                // M11 is the X scale of the cell's transform, and exactly -1 counts as mirrored. A
                // scale of 1 or -0.5 is saved as not flipped.
                saved.Add(new MAP_Tile(cell, asset.GetPersistentId(), tilemap.GetTransform(cell).M11 == -1));
            }
            else if (tile is not null)
            {
                EngineLog.Warning($"TileBase {tile} does not implement {nameof(UT_IPersistentAsset)}");
            }
        }

        EngineLog.Info($"Tiles in {tilemapScenePath} count: {saved.Count}");
        return new SAV_TilemapData
        {
            m_tilemapScenePath = tilemapScenePath,
            m_tilemap = [.. saved],
            m_tilemapPosition = new Cell(tilemap.Bounds.MinX, tilemap.Bounds.MinY),
            m_tilemapSize = tilemap.Size,
        };
    }

    public static Tilemap GetTilemap(string scenePath)
    {
        // A layer that is hidden is still part of the map.
        var holder = SceneDirector.Root.Find(scenePath)
            ?? throw new CE_ExpectedElementNotFound($"Tilemap: {scenePath} not found.");
        return holder.Get<Tilemap>() ?? throw new CE_ExpectedElementNotFound(
            $"Tilemap component wasn't found in gameobject with a scenePath: {scenePath}");
    }

    /// <summary>Writes the recorded cells and leaves all others as they are.</summary>
    public void ApplyToTilemap(List<Tile> collection)
    {
        var tilesById = IndexById(collection);
        var tilemap = GetTilemap(m_tilemapScenePath);
        foreach (var saved in m_tilemap)
        {
            if (tilesById.TryGetValue(saved.modelId, out var tile))
            {
                tilemap.SetTile(saved.position, tile);
                // The saved flip is applied for false as well as true, once the tile is in its
                // cell. The last argument is fixed at false because the record holds no vertical
                // flip.
                UT_Algorithms.FlipTile(tilemap, saved.position, saved.flipX, false);
            }
            else
            {
                EngineLog.Warning($"Tile with model id: {saved.modelId} hasn't been found.");
            }
        }
    }

    private static Dictionary<int, Tile> IndexById(List<Tile> collection)
    {
        Dictionary<int, Tile> tilesById = [];
        foreach (var tile in collection)
        {
            if (tile is UT_IPersistentAsset asset)
            {
                // The first tile with an id wins. If two tiles in the list both have id 5, the
                // later one is ignored without a warning, so list order matters.
                tilesById.TryAdd(asset.GetPersistentId(), tile);
            }
            else
            {
                EngineLog.Warning($"TileBase: {tile} does not implement {nameof(UT_IPersistentAsset)}");
            }
        }

        return tilesById;
    }
}
