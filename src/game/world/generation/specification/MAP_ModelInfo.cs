using System.Runtime.CompilerServices;

namespace Flintmere;

public interface MAP_IModels
{
    int GetId();
}

/// <summary>A biome is made of tiles when those are given, and otherwise of objects.</summary>
public sealed class MAP_ModelInfo
{
    public MAP_SOInputCollection? modelsGameObject;
    public MAP_InputTileCollection? modelsTiles;
}

public sealed class MAP_SOInputCollection : MAP_IModels
{
    public ObjectTemplate[] prefabs = [];

    /// <summary>The ground that is painted under each object.</summary>
    public Tile? terrainTile;

    public string terrainPath = "";

    public int GetId() => RuntimeHelpers.GetHashCode(this);
}

public sealed class MAP_InputTileCollection : MAP_IModels
{
    public string tilemap = "";
    public Tile[] tiles = [];

    public int GetId() => RuntimeHelpers.GetHashCode(this);
}
