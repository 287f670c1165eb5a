/*
 * Checks the world map from the outside: new maps are playable, tiles have unique ids and complete
 * edge pictures, and scans and buildings mark cells as they should. The tests open a game or the
 * menu, change tiles or buildings, and then question mostly the static M_MapManager queries.
 * Changes made through a refresh or an event are read after a few steps. The map is reached
 * statically, so a test opens its game before touching it.
 */
namespace Flintmere.Tests;

public sealed class MapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewMapIsPlayable(int seed)
    {
        using var game = Play.NewGame(seed);

        Assert.Empty(new MapSurvey().FindProblems());
    }

    [Fact]
    public void TileIdsAreUniqueAndEveryShapeOfRimHasItsPicture()
    {
        using var game = Play.Menu();
        var tiles =
            Assets.Addresses.Where(address => address.StartsWith("Tiles/")).ToList().ConvertAll(Assets.Get<Tile>);
        Assert.Distinct(tiles.Cast<UT_IPersistentAsset>().Select(tile => tile.GetPersistentId()));
        Assert.Equal(20, Assets.Get<DAT_SORoads>(M_RoadsManager.ADDR_ROADS).GetTileBaseData().Count);

        var neighbours = Cell.Zero.Around(1).Where(cell => cell != Cell.Zero).ToList();
        foreach (var tile in tiles.Where(tile => tile.Edging is not null).DistinctBy(tile => tile.Edging))
        {
            // Bit i of the pattern makes neighbour i foreign, so 5 (binary 101) changes neighbours
            // 0 and 2. Pattern 0 is left out because a cell with no foreign neighbour has no rim.
            for (var pattern = 1; pattern < 256; pattern++)
            {
                var tilemap = new Tilemap();
                var foreign = neighbours.Where((_, i) => ((pattern >> i) & 1) == 1).ToList();
                foreign.ForEach(cell => tilemap.SetTile(cell, TileSketch.Tile('.')));
                // A product of zero picks the neighbours straight across a side, not the diagonal
                // ones. Water with three or four foreign sides is excused from having a picture.
                var isSiltedUp = tile.Name == "water" && foreign.Count(cell => cell.X * cell.Y == 0) >= 3;
                var piece = tile.Edging!.PieceAt(tilemap, Cell.Zero);
                Assert.True(isSiltedUp || piece is not null, $"{tile} lacks {pattern:b8}");
            }
        }
    }

    [Fact]
    public void TheScansSpreadCoastAndResourcesAndBlockWhatCannotBeWalked()
    {
        using var game = Play.NewGame();
        var (terrain, hills) = (M_MapManager.SGetTerrain(), M_MapManager.SGetHills()!);
        terrain.Fill(new CellBounds(-1, -1, 3, 1), Assets.Get<Tile>("Tiles/water"));
        terrain.SetTile(new Cell(-2, 0), Assets.Get<Tile>("Tiles/shore-n"));
        hills.SetTile(new Cell(1, 1), Assets.Get<Tile>("Tiles/iron-low"));
        M_MapManager.SGetMisc().SetTile(new Cell(0, 1), Assets.Get<Tile>("Tiles/boulder"));
        Assets.Get<ObjectTemplate>("Trees/Oak").Instantiate(IsoGrid.CellCenter(Cell.Zero), M_MapManager.SGetTrees());

        M_MapManager.GetInstance().RefreashMap();
        game.Step(3);

        // The shore tile at (-2, 0) touches (-1, -1) diagonally and makes it coast, while (0, -1)
        // is two columns away and stays plain water.
        Assert.True(M_MapManager.SIsTerrainType(new Cell(-1, -1), TerrainType.COAST));
        Assert.False(M_MapManager.SIsTerrainType(new Cell(0, -1), TerrainType.COAST));
        Assert.False(M_MapManager.SIsTerrainType(Cell.Zero, TerrainType.LAND));
        // Iron at (1, 1) reaches two cells along both axes, so (3, -1) counts and (4, -1) does
        // not.
        Assert.True(M_MapManager.SIsResourceType(new Cell(3, -1), ResourceType.IRON));
        Assert.False(M_MapManager.SIsResourceType(new Cell(4, -1), ResourceType.IRON));
        Assert.True(M_MapManager.SIsAvailableTile(new Cell(-2, 0)));
        Assert.DoesNotContain([new(-1, -1), new(1, 1), new(0, 1), Cell.Zero], M_MapManager.SIsAvailableTile);
    }

    [Fact]
    public void OffTheGridTheFacadeAnswersFalseAndTheGridRefuses()
    {
        using var game = Play.NewGame();
        var grid = new UT_WorldCollisionMechanics();
        grid.Process();

        Assert.False(M_MapManager.SIsAvailableTile(new Cell(50, 3)));
        // Off the grid even the question for NONE is answered false, so false does not mean that a
        // resource is there.
        Assert.False(M_MapManager.SIsResourceType(new Cell(50, 3), ResourceType.NONE));
        Assert.Equal(
            "UT_WorldCollisionMechanics: given tile (50, 3, 0) produces wrong i: 100",
            Assert.Throws<ArgumentException>(() => grid.IsAvailable(new Cell(50, 3))).Message);
    }

    [Fact]
    public void ADemolishedBuildingFreesItsCellsAndLeavesRoadsAlone()
    {
        using var game = Play.NewGame();
        M_MapManager.SSetTileCostFactor(new Cell(20, 20), 0.2f);
        game.Build("Berry Gatherers");
        var building = game.Buildings.Single();
        Cell[] cells = [.. building.GetOccupiedTiles()];
        Assert.DoesNotContain(cells, M_MapManager.SIsAvailableTile);
        // The boulder is laid after the building, so freeing the building's cells must still leave
        // this one blocked.
        M_MapManager.SGetMisc().SetTile(cells[0], Assets.Get<Tile>("Tiles/boulder"));

        M_EventsManager.SPublishEvent(new EV_ComDestroyBuilding(building.GetId()));
        game.Step(3);

        Assert.Equal(cells[1..], cells.Where(M_MapManager.SIsAvailableTile));
        Assert.DoesNotContain(cells, M_MapManager.SIsOnTileBuilding);
        Assert.Equal(0.2f, M_MapManager.SGetTileCostFactor(new Cell(20, 20)));
    }
}
