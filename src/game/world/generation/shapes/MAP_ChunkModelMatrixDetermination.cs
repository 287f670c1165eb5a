namespace Flintmere;

public static class MAP_ChunkModelMatrixDetermination
{
    /// <summary>The lower a cell's draw, the later its model in the collection.</summary>
    public static void Process(MAP_ChunkData input, int modelsCount)
    {
        foreach (var column in input.tiles)
        {
            foreach (ref var tile in column.AsSpan())
            {
                tile.modelId = tile.exsist ? ModelOf(tile.gaussian, input.minGaussian, modelsCount) : -1;
            }
        }
    }

    // The centre exists without a draw: it may be the only cell, and in a sparse chunk its value is positive.
    private static int ModelOf(float gaussian, float minGaussian, int modelsCount) => minGaussian == 0
        ? modelsCount - 1
        : Math.Min((int)MathF.Max(gaussian / (minGaussian / modelsCount), 0), modelsCount - 1);
}
