/*
 * Draws one fixed sprite for its cell and offers uniqueId as the persistent id.
 */
namespace Flintmere;

public sealed class RoadTile : Tile, UT_IPersistentAsset
{
    public int uniqueId;
    public Sprite? sprite;

    public int GetPersistentId() => uniqueId;

    public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) => tileData = new(sprite);
}
