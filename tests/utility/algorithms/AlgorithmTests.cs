/*
 * Checks the static helpers of UT_Algorithms: sorting, searching, random draws, enumerations,
 * text, shapes and tilemaps. Sorting and searching are compared with plain library results on
 * generated input, and the other helpers with values worked out by hand. Random draws are judged
 * by properties that hold for whatever comes out.
 */
using CsCheck;
using static Quenwick.UT_Algorithms;

namespace Quenwick.Tests;

public sealed class AlgorithmTests : EngineTest
{
    /// <summary>
    /// Declared out of numeric order, with a gap and a negative value, so that sorting by number
    /// differs from declaration order and from counting up by one.
    /// </summary>
    private enum Depth
    {
        Hill = 5,
        Lake = -1,
        Shore = 0,
    }

    [Fact]
    public void HeapSortOrdersOnlyTheFirstItems() => Gen.Int[0, 20].Array.Select(Gen.Int[0, 200]).Sample((items, cut) =>
    {
        // The cut may exceed the array's length and is clamped to it. The expected array is built
        // first because HeapSort works in place.
        var len = Math.Min(cut, items.Length);
        int[] expected = [.. items[..len].Order(), .. items[len..]];
        HeapSort(items, len, (a, b) => a - b);
        Assert.Equal(expected, items);
    });

    [Fact]
    public void EveryBinarySearchAgreesWithALinearOne() => Gen.Int[0, 60].HashSet[0, 25].Sample(set =>
    {
        // A set has no duplicates, so an index is unambiguous. Targets -1 and 61 lie beyond both
        // ends, and IndexOf gives -1 for what is missing.
        List<int> items = [.. set.Order()];
        for (var target = -1; target <= 61; target++)
        {
            Assert.Equal(items.IndexOf(target), BinarySearch(items, target));
            Assert.Equal(items.IndexOf(target), BinarySearch(items, target, (x, y) => x - y));
            Assert.Equal(items.IndexOf(target), BinarySearch(items, item => target - item));
        }
    });

    [Fact]
    public void DrawsRepeatOnlyOnceEverythingHasBeenDrawn()
    {
        var drawn = GetRandomized(['a', 'b', 'c'], 61);
        Assert.Equal(61, drawn.Count);
        Assert.All(drawn.Chunk(3), round => Assert.Distinct(round));
        // 61 draws make 20 full rounds and one single letter, which counts as a string of its own.
        // More than three different strings thus prove at least three orders.
        Assert.True(drawn.Chunk(3).DistinctBy(round => new string(round)).Count() > 3);
        Assert.Empty(GetRandomized<char>([], 3));

        var ints = GetRandomizedInts(1, 3, 5);
        Assert.Equal([1, 2, 3], ints[..3].Order());
        // Once the range is used up, the last number repeats, as in 2, 3, 1, 1, 1.
        Assert.Equal([ints[2], ints[2]], ints[3..]);
        Assert.Throws<ArgumentOutOfRangeException>(() => GetRandomizedInts(3, 1, 1));
    }

    [Fact]
    public void GaussianNumbersHaveTheGivenMeanSpreadAndBounds()
    {
        var values = Enumerable.Range(0, 20_000).Select(_ => NextGaussian(10, 2)).ToList();
        Assert.Equal(10, values.Average(), 0.1);
        // The expected variance is the square of the spread, 2 * 2 = 4.
        Assert.Equal(4, values.Average(value => (value - 10) * (value - 10)), 0.2);
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(NextGaussian(10, 2, 9, 10), 9, 10));
    }

    [Fact]
    public void EnumerationsAreSteppedInTheOrderOfTheirNumbers()
    {
        Assert.Equal([Depth.Lake, Depth.Shore, Depth.Hill], GetValues(Depth.Hill));
        Assert.Equal([Depth.Lake, Depth.Hill, Depth.Lake], [Next(Depth.Hill), Prev(Depth.Lake), Prev(Depth.Shore)]);
        // Names match by exact case and digits are not accepted. Failures give Lake, the lowest
        // value, and not Shore, which is the default of the type.
        Assert.Equal([Depth.Hill, Depth.Lake, Depth.Lake], new[] { "Hill", "hill", "5" }.Select(StringToEnum<Depth>));
    }

    [Fact]
    public void TextsAreParsedAndPrinted()
    {
        Assert.Equal(1.5f, Parse("1.5", typeof(float)));
        Assert.Null(Parse("1", typeof(Depth)));
        var error = Assert.Throws<FormatException>(() => Parse("x", typeof(int)));
        Assert.Equal("Couldn't parse \"x\" into an int.", error.Message);
        Assert.Equal("{\nElem: 1\nElem: 2\n}\n", ToStringElements(new List<int> { 1, 2 }));
        Assert.Equal("Queue`1{\n1\n}\n", ToStringElements(new Queue<int>([1])));
    }

    [Fact]
    public void ShapesAreMeasuredFromTheOriginAndMayBeConcave()
    {
        Vector3[] arrowhead = [new(0, 0, 0), new(2, 1, 0), new(4, 0, 0), new(2, 4, 0)];
        Assert.True(IsPointInside(new Vector2(2, 2), arrowhead));
        // The notch at (2, 1) lies above this point, so it is outside although the outer triangle
        // would contain it.
        Assert.False(IsPointInside(new Vector2(2, 0.5f), arrowhead));
        Assert.False(IsPointInside(Vector2.Zero, []));
        Assert.Equal(new Vector3(2, 3, 0), GetMeshSize([new Vector3(2, -3, 0)]));
    }

    [Fact]
    public void BoxesAreFilledInAnyDirectionAndAFlippedTileStaysFlipped()
    {
        var map = new Tilemap();
        var (even, odd) = (new AnimatedTile(), new AnimatedTile());
        BoxFillCheckered(map, even, odd, new Cell(0, -1), new Cell(-2, 0));
        Assert.Equal(new CellBounds(-2, -1, 3, 2), map.Bounds);
        // Cells run row by row from the lowest y, and the parity of x + y picks the tile: (-2, -1)
        // sums to -3, so it is odd.
        Assert.Equal([odd, even, odd, even, odd, even], map.Bounds.Cells().Select(map.GetTile));

        FlipTile(map, Cell.Zero, flipX: true, flipY: false);
        // A second flip sets the same scale again and does not turn the tile back.
        FlipTile(map, Cell.Zero, flipX: true, flipY: false);
        Assert.Equal(Matrix3x2.CreateScale(-1, 1), map.GetTransform(Cell.Zero));
    }
}
