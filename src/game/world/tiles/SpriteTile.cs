namespace Flintmere;

/// <summary>A tile that shows one sprite and is saved by its id.</summary>
public abstract class SpriteTile : Tile, UT_IPersistentAsset
{
    public string tag = "";
    public int persistentId;
    public Sprite? sprite;

    public int GetPersistentId() => persistentId;

    public string GetTag() => tag;

    public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) => tileData = new(sprite);
}

public class TerrainTile : SpriteTile, IBaseTerrainTile, ITileWithTag
{
    public TerrainType terrainType;

    public TerrainType GetTerrainType() => terrainType;
}

/// <summary>A hill. It makes its cell a mountain and spreads its resource around it.</summary>
public class MoutainTile : SpriteTile, IBaseResourceTile
{
    public ResourceType resourceType;

    public ResourceType GetResourcesType() => resourceType;
}

/// <summary>A rock or a plant.</summary>
public class MiscTile : SpriteTile, IMiscTile, ITileWithTag
{
    public List<MiscType> miscType = [];

    public List<MiscType> GetMiscType() => miscType;

    public bool IsType(MiscType type) => miscType.Contains(type);
}
