/*
 * Fills a square matrix with normally distributed draws and lets a cell exist where its draw is
 * below zero. Process picks the circular or the square form; both set the centre with
 * WithEpicentre and then work outward, raising the mean before each ring and passing its cells to
 * Draw. With a negative start mean the rings therefore tend to thin out towards the rim. The size
 * must be at least 1, because the centre is written first.
 */
namespace Flintmere;

/// <summary>Decides which cells of a chunk exist, by draws whose mean rises ring by ring from the centre.</summary>
public static class MAP_ChunkBinaryMatrixDetermination
{
    private const float DefaultMean = -1.5f;

    public static MAP_ChunkData Process(
        int sampledSize, MAP_ChunkShape chunkShape, float startMean = DefaultMean, float standardDeviation = 1) =>
        chunkShape switch
        {
            MAP_ChunkShape.EPICENTRUM_CIRCULAR => ProcessEpicentrumCircular(sampledSize, startMean, standardDeviation),
            MAP_ChunkShape.EPICENTRUM_SQUARE => ProcessEpicentrumSquare(sampledSize, startMean, standardDeviation),
            _ => throw new NotSupportedException(
                $"Chunks cannot be {chunkShape}: use EPICENTRUM_CIRCULAR or EPICENTRUM_SQUARE."),
        };

    public static MAP_ChunkData ProcessEpicentrumCircular(
        int size, float startMean = DefaultMean, float standardDeviation = 1)
    {
        var chunk = WithEpicentre(size, startMean);
        var center = size / 2;
        var mean = startMean;
        for (var ring = 1; ring <= center; ring++)
        {
            // A negative start mean climbs to 0 by the last ring: with -1.5 and size 10 the five
            // rings get -1.2, -0.9, -0.6, -0.3 and 0, so about half of the last ring exists. Size
            // 1 has no ring, so nothing is divided by zero.
            mean += MathF.Abs(startMean) / center;
            // Every ring is drawn on all sides: stopping short in a chunk of even size would slit it along both axes.
            foreach (var cell in new CellBounds(0, 0, size, size).ByColumn())
            {
                var distanceSquared = cell.Offset(-center, -center).ToVector().LengthSquared();
                // The half-open range puts a cell in one ring only; ring 1 is the four direct
                // neighbours. Corners beyond the last ring are never drawn and stay absent.
                if (distanceSquared > (ring - 1) * (ring - 1) && distanceSquared <= ring * ring)
                {
                    Draw(chunk, cell.X, cell.Y, mean, standardDeviation);
                }
            }
        }

        return chunk;
    }

    public static MAP_ChunkData ProcessEpicentrumSquare(
        int size, float startMean = DefaultMean, float standardDeviation = 1)
    {
        var chunk = WithEpicentre(size, startMean);
        var center = size / 2;
        var mean = startMean;
        for (var low = center - 1; low >= 0; low--)
        {
            mean += MathF.Abs(startMean) / center;
            var high = size - 1 - low;
            for (var x = low; x <= high; x++)
            {
                Draw(chunk, x, low, mean, standardDeviation);
                Draw(chunk, x, high, mean, standardDeviation);
            }

            // The loop over x has already drawn the corners, so y leaves them out. In size 5 the
            // rings span 1 to 3 and then 0 to 4.
            for (var y = low + 1; y < high; y++)
            {
                Draw(chunk, low, y, mean, standardDeviation);
                Draw(chunk, high, y, mean, standardDeviation);
            }
        }

        return chunk;
    }

    private static MAP_ChunkData WithEpicentre(int size, float startMean)
    {
        var chunk = new MAP_ChunkData(size);
        chunk.tiles[size / 2][size / 2] = new MAP_ChunkTileData { exsist = true, gaussian = startMean };
        return chunk;
    }

    private static void Draw(MAP_ChunkData chunk, int x, int y, float mean, float standardDeviation)
    {
        var gaussian = UT_Algorithms.NextGaussian(mean, standardDeviation);
        chunk.tiles[x][y] = new MAP_ChunkTileData { exsist = gaussian < 0, gaussian = gaussian };
        // The minimum starts at 0, so only the draws of existing cells can lower it.
        chunk.minGaussian = MathF.Min(chunk.minGaussian, gaussian);
    }
}
