/*
 * Picks a cell's sprite from the parity of its coordinates; the derived terrain tile adds the id
 * that saving needs.
 */
namespace Flintmere;

/// <summary>Neighbouring cells alternate between two sprites.</summary>
public class CheckerboardTile : Tile, ITileWithTag
{
    public string tag = "";
    public Sprite? spriteA;
    public Sprite? spriteB;

    public string GetTag() => tag;

    /// <summary>
    /// Cell (2, 3) sums to 5 and shows spriteA; (2, 4) sums to 6 and shows spriteB. Negative sums
    /// alternate too.
    /// </summary>
    public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) =>
        tileData.Sprite = int.IsOddInteger(position.X + position.Y) ? spriteA : spriteB;
}

public class TerrainCheckerboardTile : CheckerboardTile, IBaseTerrainTile, UT_IPersistentAsset
{
    public int persistentId;
    public TerrainType terrainType;

    public TerrainType GetTerrainType() => terrainType;

    public int GetPersistentId() => persistentId;
}
