namespace Flintmere;

/// <summary>Every tile that one layer of a saved map can hold.</summary>
public sealed class DAT_SOUsedTilesCollection
{
    public List<Tile> tiles = [];
}

/// <summary>Every template that a saved group of objects can name.</summary>
public sealed class DAT_SOUsedGameObjectCollection
{
    public List<ObjectTemplate> prefabs = [];
}
