/*
 * Shows the same sprite on whichever cell it is placed.
 */
namespace Flintmere;

public sealed class FogTile : Tile
{
    public Sprite? sprite;

    public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) => tileData.Sprite = sprite;
}
