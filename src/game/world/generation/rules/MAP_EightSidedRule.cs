namespace Flintmere;

/// <summary>A rule with a tile for each side and corner of an area.</summary>
public abstract class MAP_EightSidedRule : MAP_IGenerator
{
    public Tile? tileN, tileS, tileE, tileW, tileNE, tileNW, tileSE, tileSW;
    public bool nFlipX, sFlipX, eFlipX, wFlipX, neFlipX, nwFlipX, seFlipX, swFlipX;
    public bool nFlipY, sFlipY, eFlipY, wFlipY, neFlipY, nwFlipY, seFlipY, swFlipY;
    public MAP_MapGenOrder order;

    public abstract void Process(List<MAP_BiomeInfo> biomeInfo);

    public MAP_MapGenOrder GetOrder() => order;
}

/// <summary>Gives the cells at the edge of one kind of tile their edge and corner tiles.</summary>
public sealed class MAP_SORuleTile : MAP_EightSidedRule
{
    public string tilemapScenePath = "";

    /// <summary>The kind, compared by name. Without it the kind is <see cref="midTileTag"/>.</summary>
    public Tile? middleTile;

    public string? midTileTag;

    /// <summary>Takes the place of a cell that has three or four foreign neighbours.</summary>
    public Tile? replaceTile;

    public override void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_RuleTileProcessor.Process(this);
}

/// <summary>Decorates the cells that border on one kind of terrain.</summary>
public sealed class MAP_SORuleTileTerrainType : MAP_EightSidedRule
{
    public TerrainType terrainType;
    public string tilemapPath = "";

    public override void Process(List<MAP_BiomeInfo> biomeInfo) => MAP_RuleTileTerrainProcessor.Process(this);
}
