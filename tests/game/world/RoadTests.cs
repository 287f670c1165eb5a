/*
 * Checks how settlers' steps wear the ground into tracks and roads, and how these fade. Most tests
 * publish steps through RoadSteps.Tread, let days pass, and compare the sprite and cost factor of
 * the middle cell. Cost 1 is bare ground, 0.5 a track or decayed road, and 0.2 a full road.
 */
namespace Flintmere.Tests;

public sealed class RoadTests
{
    private static (string?, float) Middle =>
        (RoadSteps.SpriteAt(Cell.Zero), M_MapManager.SGetTileCostFactor(Cell.Zero));

    [Fact]
    public void StepsMakeATrackThenARoadWhichFadesWhenLeftAlone()
    {
        using var game = Play.NewGame();

        // EastWest builds a new array on every call, so the reversing inside Tread does not carry
        // over to the next call.
        game.Tread(RoadSteps.EastWest, times: 2);
        Assert.Equal((null, 1), Middle);
        game.Tread(RoadSteps.EastWest, times: 1);
        Assert.Equal(("roads/track-ew", 0.5f), Middle);
        game.Tread(RoadSteps.EastWest, times: 3);
        Assert.Equal(("roads/ew", 0.2f), Middle);
        // The end cell joins a single neighbour and gets no sprite.
        Assert.Null(RoadSteps.SpriteAt(new Cell(1, 0)));

        game.PassDays(29);
        game.Step();
        Assert.Equal(("roads/ew", 0.2f), Middle);
        game.PassDays(2);
        Assert.Equal(("roads/track-ew", 0.5f), Middle);
        // Fading goes one stage at a time: road to track after about 30 days, then track to bare
        // ground after about as long again.
        game.PassDays(32);
        Assert.Equal((null, 1), Middle);
    }

    [Fact]
    public void AWorkerWearsARoadBetweenHomeAndWork()
    {
        using var game = Play.NewGame();
        game.AwaitFinished(game.Place("Hide Tent", IsoGrid.CellCenter(new Cell(-4, 0))));
        game.Employ(game.AwaitFinished(game.Place("Berry Gatherers", IsoGrid.CellCenter(new Cell(3, 0)))));

        game.PassDays(150);

        Assert.Contains(Cell.Zero.Around(2), cell => M_MapManager.SGetTileCostFactor(cell) == 0.2f);
    }

    [Fact]
    public void ADecayedCurveThatIsWalkedAgainIsAsQuickAsBefore()
    {
        using var game = Play.NewGame();
        Cell[] curve = [new(0, 1), Cell.Zero, new(1, 0)];
        game.Tread(curve, times: 6);
        game.PassDays(31);
        // Unlike a straight road, a decayed curve keeps its sprite, so the cost alone shows the
        // decay.
        Assert.Equal(("roads/ne", 0.5f), Middle);

        game.Tread(curve, times: 1);

        Assert.Equal(("roads/ne", 0.2f), Middle);
    }

    [Fact]
    public void TheGraphHasOneNodeForEachCellAndOneEdgeForEachPair()
    {
        using var game = Play.NewGame();

        // The repeated cell publishes a step from a cell to itself, which must not become an edge.
        game.Tread([new(-1, 0), Cell.Zero, Cell.Zero, new(1, 0)], times: 10);
        // Cell (50, 0) lies off the grid, so this pair adds neither node nor edge.
        game.Tread([new(49, 0), new(50, 0)], times: 2);

        var nodes = ((SAV_Roads)M_RoadsManager.GetInstance().GetSav()).roadsGraph.GetNodes();
        Assert.Equal((3, 2), (nodes.Count, nodes.Sum(node => node.GetAdjacent().Count)));
    }

    [Fact]
    public void EveryPieceOfRoadIsDrawnForTheSidesItJoins()
    {
        using var game = Play.Menu();
        var roads = Assets.Get<DAT_SORoads>(M_RoadsManager.ADDR_ROADS);

        Assert.All("ns ew ne nw se sw nse nsw ewn ews".Split(' '), sides => Assert.Equal(
            $"roads/{sides}",
            roads.RoadFor(new(sides.Contains('n'), sides.Contains('s'), sides.Contains('e'), sides.Contains('w')))!
                .sprite!.Name));
    }
}
