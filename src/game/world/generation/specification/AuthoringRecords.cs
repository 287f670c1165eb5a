/*
 * Holds plain data with no behaviour of its own; MAP_DataTileBase also serves MAP_MiscProcessor as
 * the container for the choices it returns.
 */
namespace Flintmere;

// Building blocks for authoring maps that no step of the generator reads.
public sealed class MAP_BiomeInputBatch
{
    public MAP_SOBiomeSpecification? specification;
    public MAP_SOInputCollection? collection;
}

public sealed class MAP_BiomeInputBatchTiled
{
    public MAP_SOBiomeSpecification? specification;
    public MAP_InputTileCollection? collection;
}

public sealed class MAP_SOBiomeSpecification
{
    /// <summary>
    /// A new instance has chunk sizes from 5 to 10 but a chunksCount of 0, so it describes no
    /// chunks until that is set.
    /// </summary>
    public MAP_BiomeSpecification data = new();
}

public sealed class MAP_SOAssetCollection
{
    public MAP_AssetCollection collection = new();
}

public sealed class MAP_AssetCollection
{
    public List<string> addresses = [];
}

public sealed class MAP_MapSpecification;

public sealed class MAP_RuleTileInfo
{
    public Tile? tile;
    public bool flipX;
    public bool filpY;
}

public sealed class MAP_DataTileBase
{
    public List<MAP_Tile> tiles = [];
    public MAP_AssetCollection? models;
    public string tilemap = "";
}
