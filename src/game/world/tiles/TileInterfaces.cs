/*
 * Lets callers ask a tile for its terrain, resource, kinds or tag without knowing its class.
 */
namespace Flintmere;

public interface IBaseTerrainTile
{
    TerrainType GetTerrainType();
}

public interface IBaseResourceTile
{
    ResourceType GetResourcesType();
}

public interface IMiscTile
{
    List<MiscType> GetMiscType();

    bool IsType(MiscType type);
}

public interface ITileWithTag
{
    string GetTag();
}
