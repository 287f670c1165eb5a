/*
 * Follows settler figures between house and workplace in a running game and checks where they
 * stand, what they do and how they look. Commuter supplies a figure with its house and work, and
 * tests then wait for states such as "Do Work" or "Do Rest". The others change the map, the
 * buildings or the pause state halfway and check that the figure adapts. WalkUntil does the
 * waiting where the way itself matters, as it checks every polled moment of the walk.
 */
namespace Flintmere.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Runs at normal speed with short frames and at triple speed with the longest frame, where a
    /// figure covers far more ground per frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(3, Clock.LongestFrame)]
    public void AWorkerWalksToWorkFacingItsWayWorksChatsAndWalksHome(int speed, float frameSeconds)
    {
        using var game = Play.NewGame();
        var (figure, house, work) = game.Commuter();
        var steps = 0;
        M_RoadsManager.SAddListenerOnRoadUpdate(_ => steps++);
        M_PauseManager.SSetGameSpeed(speed);
        game.Host.FrameSeconds = frameSeconds;

        Assert.Contains("WALK_E", WalkUntil(game, figure, () => figure.Doing == "Do Work"));
        Assert.Contains(figure.Cell, work.GetSurroundingTiles());
        // A worker fades out at its workplace, so arrival alone does not end this part.
        game.WaitUntil(() => figure.Opacity == 0, seconds: 2);
        game.WaitUntil(() => figure.IsTalking, seconds: 8);
        Assert.Contains("WALK_W", WalkUntil(game, figure, () => figure.Doing == "Do Rest"));

        Assert.Contains(figure.Cell, house.GetSurroundingTiles());
        Assert.Equal((false, 0), (figure.IsTalking, M_Debug.GetInstance().MarkerCount));
        // The free columns between the two buildings are crossed out and back, so a gap of 6 needs
        // at least 12 steps. The upper bound of 24 leaves room for going round, but not for
        // wandering.
        var gap = work.GetSurroundingTiles().Min(cell => cell.X) - house.GetSurroundingTiles().Max(cell => cell.X);
        Assert.InRange(steps, 2 * gap, 4 * gap);
    }

    [Fact]
    public void PlacingABuildingFreezesAWalkerWhoThenGoesRoundIt()
    {
        using var game = Play.NewGame();
        var (figure, _, work) = game.Commuter();
        game.WaitUntil(() => figure.Cell.X == -2);

        M_BuildingManager.SStartBuilding(0);
        var frozenAt = figure.Owner.Position;
        game.Run(1);
        Assert.Equal(frozenAt, figure.Owner.Position);
        M_BuildingManager.SAbortBuilding();
        // The tent goes on the walker's own row, three columns ahead of where it was at -2, so the
        // straight way is closed.
        var obstacle = game.Place(Village.Tent, M_MapManager.STerrainCellToWorld(new Cell(1, figure.Cell.Y)));

        // Without this check a tent that missed the row would let the test pass with no detour.
        Assert.Contains(obstacle.GetOccupiedTiles(), cell => cell.Y == figure.Cell.Y);
        WalkUntil(game, figure, () => figure.Doing == "Do Work");
        Assert.Contains(figure.Cell, work.GetSurroundingTiles());
    }

    [Fact]
    public void AFigureNeitherTakesAClickNorBlocksASite()
    {
        using var game = Play.NewGame();
        var (figure, _, _) = game.Commuter();
        game.WaitUntil(() => figure.Cell.X == 0);
        // The pause keeps the figure in its cell while the tent is placed on top of it.
        M_PauseManager.SPauseGameWorld(1);

        var onTop = game.Place(Village.Tent, figure.Owner.Position);

        Assert.Contains(figure.Cell, onTop.GetOccupiedTiles());
        // Inactive children are searched too, so a hit mesh that is only switched off would also
        // fail.
        Assert.Empty(figure.Owner.GetAllInChildren<HitMesh>(includeInactive: true));
    }

    [Fact]
    public void ReplanningLetsAChatEndAndStopsAWalkerWhoseWayIsGone()
    {
        using var game = Play.NewGame();
        var (figure, house, _) = game.Commuter();
        game.WaitUntil(() => figure.IsTalking && figure.Doing == "Go House");

        game.Announce(new EventWorldCollisionChanged());
        game.WaitUntil(() => figure.Cell.X == 0);
        Assert.False(figure.IsTalking);

        // The house is closed off during a pause, so the figure can't move between the change and
        // the reading of stoppedAt.
        M_PauseManager.SPauseGameWorld(1);
        M_MapManager.SSetAvailability(house.GetSurroundingTiles(), available: false);
        game.Announce(new EventWorldCollisionChanged());
        var stoppedAt = figure.Owner.Position;
        M_PauseManager.SResumeGameWorld(1);
        game.Run(2);

        // The figure stays where it was, turns to "Do Rest" without reaching the house, and leaves
        // no path markers behind.
        Assert.Equal(
            (stoppedAt, "Do Rest", 0),
            (figure.Owner.Position, figure.Doing, M_Debug.GetInstance().MarkerCount));
    }

    [Fact]
    public void WithNoFreeCellRoundItsGoalsASettlerKeepsToItsRoundWhereItStands()
    {
        using var game = Play.NewGame();
        var house = game.BuildOn(Village.Tent, new Cell(-5, 0));
        var work = game.BuildOn(Village.Gatherers, new Cell(5, 0));
        // Closes every cell round both buildings before the settler is hired, so no way to either
        // goal exists from the first round on.
        M_MapManager.SSetAvailability(
            [.. house.GetSurroundingTiles(), .. work.GetSurroundingTiles()],
            available: false);
        var figure = game.Figures[0];
        var start = figure.Owner.Position;

        game.Hire(figure.Settler, work);
        for (var round = 0; round < 3; round++)
        {
            game.PassTimeUntil(() => figure.Doing == "Do Rest");
            var restBegan = Clock.Time;
            game.PassTimeUntil(() => figure.Doing == "Do Work");
            // Resting must still take its time when there is no walk; a figure that flipped
            // between states at once would fall below 6.
            Assert.InRange(Clock.Time - restBegan, 6, 11);
        }

        Assert.Equal(start, figure.Owner.Position);
    }

    [Fact]
    public void ADismissedSettlerEndsItsRoundAndNobodySetsOutForAVanishedWorkplace()
    {
        using var game = Play.NewGame();
        var (figure, house, work) = game.Commuter();
        var stray = game.Figures[1];
        game.Demolish(work);
        // The id belongs to the building just demolished, so this settler is assigned to a
        // workplace that no longer exists.
        M_SettlersManager.SAssignWorkplace(stray.Settler.GetId(), work.GetId());
        stray.SetSettler(stray.Settler);

        game.PassDays(25);

        // Both must end up visible beside the house: the dismissed worker may not stay faded out,
        // and the stray may not set out.
        Assert.All([figure, stray], each =>
        {
            Assert.Equal(("Do Rest", 1f), (each.Doing, each.Opacity));
            Assert.Contains(each.Cell, house.GetSurroundingTiles());
        });
    }

    // Answers the poses seen, and fails on a step onto a blocked cell or a pose that lags behind the way.
    private static HashSet<string> WalkUntil(GameDriver game, AI_Settler figure, Func<bool> arrived)
    {
        HashSet<string> poses = [];
        // IsThere is the wait's condition, so its assertions run each time the condition is
        // polled, not just on arrival.
        game.WaitUntil(IsThere, seconds: 20);
        return poses;

        bool IsThere()
        {
            Assert.True(M_MapManager.SIsAvailableTile(figure.Cell));
            // The pose is compared only in motion, because a velocity of zero has no direction to
            // derive a walking pose from.
            if (figure.Velocity != Vector2.Zero)
            {
                var pose = figure.Require<Animator>().Current!.Name;
                Assert.Equal(AI_CMDProcMovement.WalkStateOf(figure.Velocity).ToString(), pose);
                poses.Add(pose);
            }

            return arrived();
        }
    }
}
