/*
 * Checks the isometric grid's arithmetic, the bounds of a tilemap and the batches that maps are
 * drawn in. The first two tests need no host. The other two start one, build a scene with a
 * camera, draw it into a DrawList and inspect the batches or the pixels. PlainTile hands the same
 * sprite to whichever cell asks.
 */
namespace Flintmere.Engine.Tests;

public sealed class TilemapTests
{
    [Fact]
    public void EveryCellHoldsItsBottomCornerAndItsCentre()
    {
        Assert.Equal(new Vector3(4, 4, 0), IsoGrid.CellToWorld(new Cell(3, 1)));
        // Half of these cells have negative coordinates, where rounding towards zero would pick
        // the wrong neighbour. The centre is tried with a Z of -1 to show that height does not
        // change the cell.
        Assert.All(new CellBounds(-50, -50, 100, 100).Cells(), cell =>
        {
            Assert.Equal(cell, IsoGrid.WorldToCell(IsoGrid.CellToWorld(cell)));
            Assert.Equal(cell, IsoGrid.WorldToCell(IsoGrid.CellCenter(cell) with { Z = -1 }));
        });
    }

    [Fact]
    public void BoundsGrowForTilesOnlyAndKeepWhatWasThere()
    {
        var (map, tile) = (new Tilemap(), new PlainTile(null));
        map.SetTile(new Cell(2, 3), tile);
        map.SetColor(new Cell(2, 3), Color.Red);
        map.SetTile(new Cell(-1, 5), tile);
        map.SetTile(new Cell(40, 40), null);
        map.SetColor(new Cell(40, 40), Color.Red);

        // Columns -1 to 2 make a width of 4 and rows 3 to 5 a height of 3. An empty tile and a
        // colour at (40, 40) add nothing.
        Assert.Equal(new CellBounds(-1, 3, 4, 3), map.Bounds);
        // Cells are listed row by row from the lowest, so (2, 3) precedes (-1, 5).
        Assert.Equal([new Cell(2, 3), new Cell(-1, 5)], map.Bounds.Cells().Where(map.HasTile));
        // The colour was set before the map grew to the left, so growing has to carry it along.
        Assert.Equal(Color.Red, map.GetColor(new Cell(2, 3)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-7.3f, 11.5f)]
    public void GroundFillsTheViewOpaquelyAndLittleMore(float x, float y)
    {
        using var host = HeadlessHost.Start();
        Display.Size = new Int2(160, 90);
        var texture = new Texture(128, 64);
        Array.Fill(texture.Pixels, byte.MaxValue);
        var area = new Rect(-64, -32, 128, 64);
        var white =
            new Sprite("white", area, [new SpriteImage(texture, new Rect(0, 0, 1, 1), area, 1)]) { IsGround = true };
        var ground =
            new Tilemap { Layer = SortLayer.Ground }.Fill(new CellBounds(-50, -50, 100, 100), new PlainTile(white));
        SceneDirector.Add(new SceneObject("Ground").With(ground));
        SceneDirector.Add(new SceneObject("Camera").At(x, y).With(new Camera { Size = 9 }));

        var list = new DrawList();
        Runtime.Draw(list);

        var batch = Assert.Single(list.Batches.ToArray());
        Assert.True(batch.IsOpaque);
        // A size of 9 shows 18 units of height and, at 160 to 90, 32 of width. With four vertices
        // and 4 square units to a tile, that takes at least 144 tiles, and 209 are allowed for the
        // overlapping edges.
        Assert.InRange(batch.VertexCount / 4, 32 * 18 / 4, 38 * 22 / 4);
        // A seam between two tiles would let darker background through and fail here.
        Assert.DoesNotContain(Screenshot.Take(list).Pixels, part => part < 250);
    }

    [Fact]
    public void TallTilesShareABatchOnlyWhereThatKeepsThePicture()
    {
        using var host = HeadlessHost.Start();
        var (first, second) = (Sprite.FromTexture(new Texture(96, 96)), Sprite.FromTexture(new Texture(96, 96)));
        var hills = new Tilemap();
        hills.SetTile(new Cell(1, 1), new PlainTile(first));
        hills.SetTile(new Cell(-1, -1), new PlainTile(first));
        SceneDirector.Add(new SceneObject("Hills").With(hills));
        SceneDirector.Add(new SceneObject("Camera").With(new Camera()));
        var between = SceneDirector.Add(new SceneObject("Between").At(0, 1).With(new SpriteRenderer(second)));

        // The sprite stands between the hills in depth and overlaps them, so the two hills cannot
        // be drawn together.
        Assert.Equal([TextureOf(first), TextureOf(second), TextureOf(first)], DrawnTextures());
        between.At(10, 1);
        // Moved 10 units aside it touches neither hill, so both go into one batch.
        Assert.Equal([TextureOf(first), TextureOf(second)], DrawnTextures());

        static Texture TextureOf(Sprite sprite) => sprite.ImageFor(1).Texture;

        // Draws the scene afresh at each call, so the move between the two checks is seen.
        static IEnumerable<Texture?> DrawnTextures()
        {
            var list = new DrawList();
            Runtime.Draw(list);
            return list.Batches.ToArray().Select(batch => batch.Texture);
        }
    }

    private sealed class PlainTile(Sprite? sprite) : Tile
    {
        public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) =>
            tileData.Sprite = sprite;
    }
}
