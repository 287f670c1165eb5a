/*
 * Groups the four tile layers and the trees into one record, which MapLoader fills and applies,
 * and wraps it for saving.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_Map(MAP_MapData? mapData, SAV_Environment tilemapsData) : ISave
{
    /// <summary>Always written empty: the finished tilemaps are saved, not how they came about.</summary>
    public MAP_MapData? mapData = mapData;

    public SAV_Environment tilemapsData = tilemapsData;

    public SAV_Map()
        : this(null, null!)
    {
    }

    public SAV_Map(SAV_Environment tilemapsData)
        : this(null, tilemapsData)
    {
    }
}

[Serializable]
public sealed class SAV_Environment
{
    /// <summary>
    /// These start as null despite their types, and MapLoader reads all five, so a record must be
    /// filled before it is applied.
    /// </summary>
    public SAV_TilemapData terrain = null!;
    public SAV_TilemapData hills = null!;
    public SAV_TilemapData misc = null!;
    public SAV_TilemapData miscLow = null!;
    public SAV_GameObjectData trees = null!;
}
