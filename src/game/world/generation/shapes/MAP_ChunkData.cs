namespace Flintmere;

[Serializable]
public struct MAP_ChunkTileData
{
    public bool exsist;
    public float gaussian;
    public int modelId;
}

/// <summary>One blob of a biome: a square matrix indexed by x, then y.</summary>
[Serializable]
public sealed class MAP_ChunkData(int size)
{
    public Vector3 positionOffset;
    public MAP_ChunkTileData[][] tiles = [.. Enumerable.Range(0, size).Select(_ => new MAP_ChunkTileData[size])];

    /// <summary>The lowest draw of an existing cell, or 0 when none was drawn.</summary>
    public float minGaussian;

    public string ToStringByModelId() =>
        Describe(tile => tile.modelId < 0 ? $"[{tile.modelId}]" : $"[ {tile.modelId}]");

    public string ToStringByPresence() => Describe(tile => tile.exsist ? "[1]" : "[0]");

    /// <summary>The existing cells of each column, as steps from the middle of the chunk.</summary>
    public IEnumerable<IEnumerable<(Int2 Step, int ModelId)>> ExistingByColumn() => tiles.Select((column, x) => column
        .Index()
        .Where(entry => entry.Item.exsist)
        .Select(entry => (new Int2(x - (tiles.Length / 2), entry.Index - (column.Length / 2)), entry.Item.modelId)));

    private string Describe(Func<MAP_ChunkTileData, string> describe) => string.Concat(Enumerable
        .Range(0, tiles.Length)
        .Reverse()
        .Select(y => string.Concat(tiles.Select(column => describe(column[y]))) + "\n"));
}
