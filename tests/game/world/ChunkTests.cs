/*
 * Checks the number-only stages of the map generator, without a running game: which tiles of a
 * chunk exist, which model each gets and how a zone places its biomes. The chunk tests compare
 * whole matrices as text, so a misplaced tile shows as well as a wrong count. Random draws are
 * ruled out by fixed arguments or by assertions that hold for any order.
 */
namespace Flintmere.Tests;

public sealed class ChunkTests
{
    // Without deviation every ring but the outermost, whose mean is 0, exists.
    [Theory]
    [InlineData(MAP_ChunkShape.EPICENTRUM_CIRCULAR, 1, "1")]
    [InlineData(MAP_ChunkShape.EPICENTRUM_CIRCULAR, 5, "00000 00100 01110 00100 00000")]
    [InlineData(MAP_ChunkShape.EPICENTRUM_CIRCULAR, 4, "0010 0111 0010 0000")]
    [InlineData(MAP_ChunkShape.EPICENTRUM_SQUARE, 5, "00000 01110 01110 01110 00000")]
    [InlineData(MAP_ChunkShape.EPICENTRUM_SQUARE, 2, "00 00")]
    public void RingsThinOutFromTheCentre(MAP_ChunkShape shape, int size, string rows)
    {
        // An even size has no middle tile, so the centre lies beyond the middle: at size 4 the
        // cross sits in the third column.
        var chunk = MAP_ChunkBinaryMatrixDetermination.Process(size, shape, -2, 0);

        Assert.Equal(rows, chunk.ToStringByPresence().Replace("[", "").Replace("]", "").Trim().Replace('\n', ' '));
    }

    [Theory]
    [InlineData(MAP_ChunkShape.LINEAR)]
    [InlineData(MAP_ChunkShape.CURVED)]
    public void ShapesThatMakeNoChunkAreRejected(MAP_ChunkShape shape) => Assert.Contains(
        shape.ToString(),
        Assert.Throws<NotSupportedException>(() => MAP_ChunkBinaryMatrixDetermination.Process(5, shape)).Message);

    [Theory]
    [InlineData(-2, -2, 3)]
    [InlineData(-1, -2, 2)]
    [InlineData(-0.1f, -2, 0)]
    [InlineData(-1.5f, 0, 3)]
    [InlineData(1, -2, 0)]
    public void LowerDrawsGetLaterModelsAndTheCentreAlwaysGetsOne(float gaussian, float lowest, int model)
    {
        var chunk = new MAP_ChunkData(2) { minGaussian = lowest };
        chunk.tiles[1][1] = new MAP_ChunkTileData { exsist = true, gaussian = gaussian };

        // Ids run from 0 to 3 here, and -1 means no model. With a lowest draw of -2, a draw of -1
        // is halfway and gets 2, while -2 gets the last, 3. A draw above 0 still gets 0.
        MAP_ChunkModelMatrixDetermination.Process(chunk, 4);

        Assert.Equal($"[-1][ {model}]\n[-1][-1]\n", chunk.ToStringByModelId());
    }

    [Fact]
    public void AZoneUsesEveryBatchBeforeRepeatingOneAndSpreadsThemRoundItsRing()
    {
        var zone = MAP_ZoneNumericalGenerator.Generate(
            new MAP_ZoneSpecification { radius = 10, biomesCount = 4, biomeSpecifications = [new(), new(), new()] });

        // Three batches serve four biomes, so the first three must all differ. Their order is
        // open, hence the sorting.
        Assert.Equal([0, 1, 2], zone.biomesData.Take(3).Select(biome => biome.modelId).Order());
        Assert.Equal(
            [(10, 0), (0, 10), (-10, 0), (0, -10)],
            zone.biomesData.Select(biome => (Scalar.Round(biome.position.X), Scalar.Round(biome.position.Y))));
    }
}
