/*
 * Adds a terrain type, a tag and a persistent id to an animated tile, whose drawing is inherited
 * unchanged.
 */
namespace Flintmere;

public class AnimTerrainTile : AnimatedTile, IBaseTerrainTile, UT_IPersistentAsset, ITileWithTag
{
    public string tag = "";
    public int persistentId;
    public TerrainType terrainType;

    public TerrainType GetTerrainType() => terrainType;

    public int GetPersistentId() => persistentId;

    public string GetTag() => tag;
}
