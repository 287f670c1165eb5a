/*
 * Checks the rules that turn raw terrain into edges, waves, borders and scatter. Small maps are
 * drawn as text: Draw builds a tilemap from rows separated by spaces, north first, and Read turns
 * the result back, so a test compares pictures. Tests that need terrain types or the shared
 * tilemaps start a game and change its terrain; the others work on drawn maps alone.
 */
using static Flintmere.Tests.TileSketch;

namespace Flintmere.Tests;

public sealed class GeneratorRuleTests
{
    // Edge tiles are named like the keys of a number pad.
    [Theory]
    [InlineData("..... .~~~. .~~~. .~~~. .....", '.', "..... .789. .4~6. .123. .....")]
    [InlineData("...... .~~... .~~~~. ......", '.', "...... .79... .13... ......")]
    [InlineData("... ~~~ ...", '.', "... 222 ...")]
    [InlineData(".~. ...", '.', "... ...")]
    [InlineData(".... .~~. ....", '~', ".... .~~. ....")]
    public void TheEdgeRuleLinesAnAreaAndWearsAwayItsSpurs(string before, char replacement, string after)
    {
        var tilemap = Draw(before);

        // In the second map the two cells jutting out to the east have land both north and south,
        // so they wear away before the rest is lined. In the third the strip runs off the map at
        // both ends and stays. With '~' as its own replacement, nothing may change and the work
        // must still end.
        MAP_RuleTileProcessor.Process(tilemap, ShoreRule(replacement));

        Assert.Equal(after, Read(tilemap));
    }

    [Fact]
    public void TheEdgeRuleMirrorsTheTilesThatAskForIt()
    {
        // Without a tag the area is recognised by its middle tile. The cell at x = 1 has land to
        // its west and is mirrored, which shows as -1; the map's end beside x = 2 does not count
        // as an edge.
        var (tilemap, rule) = (Draw(".~~"), ShoreRule('.'));
        (rule.midTileTag, rule.middleTile, rule.wFlipX) = (null, Tile('~'), true);

        MAP_RuleTileProcessor.Process(tilemap, rule);

        Assert.Equal([1, -1, 1], tilemap.Bounds.Cells().Select(cell => tilemap.GetTransform(cell).M11));
    }

    [Fact]
    public void TheGroundUnderATreeSparesWaterAndStaysOnTheMap()
    {
        var tilemap = Draw("... ~.. ...");
        var generator = new MAP_MapGenerator();
        generator.SetTerrain(tilemap, tilemap.Bounds);
        var tree = MAP_BiomeNumericalGenerator.Generate(
            new() { chunksCount = 1, minSampledChunkSize = 1, maxSampledChunkSize = 1 });

        // The tree stands in the bottom row, so the ground round it reaches one row below the map.
        // The two callbacks must refuse those cells as well as the water at (0, 1).
        MAP_TilemapInitiator.FillWith(
            tree, IsoGrid.CellCenter(new Cell(1, 0)), tilemap,
            generator.DoBeforePlace, generator.IsTileWithinMap, Tile('f'));

        Assert.Equal("... ~ff fff", Read(tilemap));
    }

    [Theory]
    [InlineData(MAP_RandTilemapRuleType.RIGHT_ON_TARGET, 99, "xxx")]
    [InlineData(MAP_RandTilemapRuleType.RIGHT_ON_TARGET, -1, "...")]
    [InlineData(MAP_RandTilemapRuleType.CHUNK, 99, "...")]
    public void TheRandomRuleFollowsItsModeAndFrequency(MAP_RandTilemapRuleType mode, int frequency, string after)
    {
        var tilemap = Draw("...");
        // The frequencies lie at the far ends, so no random draw can change the outcome. In CHUNK
        // mode nothing is placed even at 99.
        var rule = new MAP_SORuleRandTilemap { algorithmType = mode, frequency = frequency, collection = [Tile('x')] };

        MAP_ProcessorRandTilemapRule.Process([.. tilemap.Bounds.Cells()], tilemap, rule);

        Assert.Equal(after, Read(tilemap));
    }

    [Fact]
    public void WavesTakeTurnsByColumnAndTheWaterCheckClearsOnlyWhatItNames()
    {
        using var game = Play.NewGame();
        var (terrain, misc) = (M_MapManager.SGetTerrain(), M_MapManager.SGetMisc());
        // From west to east the columns 2, 3, 7 and 8 get A, B, C and A. The cells are listed out
        // of order, and two share column 3, to show that the column decides and not the place in
        // the list.
        Cell[] cells = [new(7, 0), new(2, 0), new(8, 0), new(3, 0), new(3, 1)];
        var lake = new MAP_BiomeInfo(Vector3.Zero, 0) { m_tiles = new(), m_terrainTypes = TerrainType.WATER.Bit() };
        Array.ForEach(cells, cell => lake.m_tiles.AddInitiatedTile(cell, Tile('~')));
        var rock = Tile('r');
        misc.SetTile(cells[0], rock);
        misc.SetTile(cells[1], Tile('p'));

        new MAP_SORuleTileWaterWaves { target = Tile('~'), waterWaveTiles = [Tile('A'), Tile('B'), Tile('C')] }
            .Process([lake]);
        // Despite its name, excludedTileBase lists the tiles to be taken away: the rock over the
        // lake goes, while p, which is not listed, stays.
        new MAP_SORuleWaterCheck
        {
            tilemapTerrain = LevelTilemaps.Terrain,
            tilemapsToCheck = [LevelTilemaps.Misc],
            excludedTileBase = [rock],
        }.Process([lake]);

        Assert.Equal("CAABB", string.Concat(cells.Select(cell => terrain.GetTile(cell)!.Name)));
        Assert.Equal([null, "p"], cells[..2].Select(cell => misc.GetTile(cell)?.Name));
    }

    [Fact]
    public void BordersAndScatterSurroundTheirTerrainAndKeepOffWater()
    {
        using var game = Play.NewGame();
        var terrain = M_MapManager.SGetTerrain();
        terrain.SetTile(new Cell(1, 1), Assets.Get<Tile>("Tiles/clay"));
        terrain.SetTile(new Cell(0, 1), Assets.Get<Tile>("Tiles/water"));
        // The map must read its terrain types anew from the changed tiles before the processors
        // ask for them.
        M_MapManager.GetInstance().RefreashMap();
        game.Step(3);
        var (area, borders, scatter) = (Draw("... ... ..."), Draw("... ... ..."), Draw("... ... ..."));
        var border = new MAP_SORuleTileTerrainType { terrainType = TerrainType.CLAY };
        (border.tileN, border.tileE, border.tileW) = (Tile('8'), Tile('6'), Tile('4'));
        var rocks =
            new MAP_SORuleTileMisc { target = [TerrainType.CLAY], exclude = [TerrainType.WATER], isSurrounding = true };
        rocks.models.AddRange(Enumerable.Repeat(Tile('r'), 10_000));

        MAP_RuleTileTerrainProcessor.Process(area, borders, border, MAP_RuleTileTerrainProcessor.CheckIfWater);
        MAP_MiscProcessor.Process(area, scatter, rocks);

        // Clay is in the centre with water to its west. The border has no south tile and leaves
        // the water alone although tileW is set, so 8 and 6 remain. The scatter surrounds the clay
        // on every side but the water's.
        Assert.Equal((".8. ..6 ...", ".r. ..r .r."), (Read(borders), Read(scatter)));
    }

    /// <summary>
    /// Each call makes a new rule, so a test may change its own without touching another's.
    /// </summary>
    private static MAP_SORuleTile ShoreRule(char replacement) => new()
    {
        midTileTag = "water",
        replaceTile = Tile(replacement),
        tileNW = Tile('7'),
        tileN = Tile('8'),
        tileNE = Tile('9'),
        tileW = Tile('4'),
        tileE = Tile('6'),
        tileSW = Tile('1'),
        tileS = Tile('2'),
        tileSE = Tile('3'),
    };
}
