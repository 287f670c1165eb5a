/*
 * Checks what settlers are and how they change: names, portraits, moods, training, and what a load
 * or a new game keeps. Each test starts its own game and changes it through the driver, the
 * manager classes or the settler itself. It then lets days pass, because moods and upkeep are read
 * only after the game has had time to work them out. Registered bonuses, statistics and training
 * costs are reached through static methods, so the last test checks that they don't leak from one
 * game into the next.
 */
namespace Flintmere.Tests;

public sealed class TribeTests
{
    [Fact]
    public void AHouseBringsFourNamedSettlersWithFiguresAndWholePortraits()
    {
        using var game = Play.NewGame();

        var house = (IBuildingHouse)game.Build(Village.Tent);

        Assert.Equal(4, game.Settlers.DistinctBy(settler => settler.GetName()).Count());
        Assert.Equal(game.Settlers.Select(settler => settler.GetId()), house.GetSettlers());
        // Only the first three must differ in favourite job; the fourth may share one with them.
        Assert.Equal(3, game.Settlers.Take(3).DistinctBy(settler => settler.FavoriteJob).Count());
        Assert.All(game.Settlers, settler =>
        {
            Assert.NotEqual(settler.FavoriteJob, settler.HatedJob);
            Assert.Equal(3, settler.GetFavoriteWares().DistinctBy(ware => ware.GetUserData()).Count());
            // Layers may be null, so the filled ones are counted instead of the length of the
            // sequence.
            Assert.Equal(4, M_SettlersManager.SGetPortraitOfSettler(settler.GetId()).Count(layer => layer is not null));
            var figure = game.FigureOf(settler);
            Assert.Contains(figure.Cell, house.GetSurroundingTiles());
            Assert.Equal(
                $"figures/{(settler.IsMale() ? "man" : "woman")}-idle",
                figure.Require<SpriteRenderer>().Sprite!.Name);
        });
    }

    [Fact]
    public void MoodClimbsAtWorkFromTheLowestWareLimitAndFallsToNothingOnDismissal()
    {
        using var game = Play.NewGame();
        game.Build(Village.Tent);
        var work = game.Build(Village.Gatherers);
        var (worker, idler) = ((Settler)game.Settlers[0], game.Settlers[1]);
        var berries = work.GetData().m_produces.m_wareId;
        worker.ChangeFavoriteJob(work.GetData().m_id);
        // Likes and dislikes are set by hand, so the expected figures don't hang on what this
        // settler was created with.
        worker.SetUnfavoriteBuildings([new MoodMonitor(2, -10)]);
        worker.SetFavortiteWares(
            [new MoodMonitor(berries, 30), new MoodMonitor(berries + 1, 15), new MoodMonitor(berries + 2, 25)]);
        game.Employ(worker, work);

        game.PassDays(25);
        // The wares part stops at 15, the lowest of the limits 30, 15 and 25, and the overall mood
        // is the sum 20 + 10 + 15 = 45.
        Assert.Equal((20, 10, 15, 45), MoodOf(worker));

        M_SettlersManager.SRegisterMoodBonus(Guid.NewGuid(), 70);
        game.PassDays(1);
        // 45 + 70 would be 115, so 100 shows the upper bound. The settler without work stays at 0
        // although the bonus is running.
        Assert.Equal((100, 0), (worker.GetOverallMood(), idler.GetOverallMood()));

        game.Dismiss(work);
        Assert.Equal((0, 0, 0, 0), MoodOf(worker));
    }

    [Fact]
    public void RecreatedSettlersKeepTheirIdentityAndGetAFigureAndTheRunningBonus()
    {
        using var game = Play.NewGame();
        var house = game.Build(Village.Tent);
        var recorded = new Settler(Guid.Empty);
        recorded.SetName("Echo");
        // The event below carries only ids, so the record has to be in the database before it is
        // announced. The second id has no record there, and that settler must still get a figure.
        M_SettlersManager.SAddSettlersDatabase([recorded]);
        M_SettlersManager.SRegisterMoodBonus(Guid.NewGuid(), 7);

        game.Announce(new EV_ComCreateSpecificSettlers([recorded.GetId(), Guid.NewGuid()], house.GetId()));

        Assert.Equal("Echo", M_SettlersManager.SGetNameOfSettler(recorded.GetId()));
        // Four figures came with the tent and two with the event. The bonus must reach both
        // groups, though it was registered between their arrivals.
        Assert.Equal(6, game.Figures.Count);
        Assert.All(game.Settlers, settler => Assert.Equal(7, settler.GetMoodBonus()));
    }

    [Fact]
    public void ALoadRestoresSettlersMoodsDebtsAndFigures()
    {
        using var game = Play.NewGame();
        var (figure, _, _) = game.Commuter();
        M_SettlersManager.SRegisterMoodBonus(Guid.NewGuid(), 5);
        game.PassDays(8);
        var before = Census(game);
        // Without a mood and a debt above zero, the comparison after the load could pass on
        // nothing but zeros.
        Assert.True(
            figure.Settler.GetOverallMood() > 0 && figure.Settler.GetUpkeep().GetCurrentAccumulatedUpkeep() > 0);

        game.SaveAndRestart();

        Assert.Equal(before, Census(game));
        Assert.Equal(["Go Work", "Do Rest", "Do Rest", "Do Rest"], game.Figures.Select(each => each.Doing));
    }

    [Fact]
    public void RetrainingChargesMoreEachTimeAndTheNewFavouriteCountsFromTheNextJob()
    {
        using var game = Play.NewGame();
        var (figure, _, work) = game.Commuter();
        var (pupil, job) = ((Settler)figure.Settler, work.GetData().m_id);
        pupil.SetUnfavoriteBuildings([new MoodMonitor(job + 2, -10)]);
        pupil.SetFavoriteBuildings([new MoodMonitor(job + 1, 10)]);
        // The first training costs 150 food and 50 research, leaving 224 and 75. The next costs
        // 225 and 75, so food falls short by one while research just suffices.
        game.SetStock(food: 374, research: 125);

        var training = M_TrainingSettler.SBuyTraining(pupil.GetId(), job + 1, job)!;

        Assert.Equal(
            (224, 75, 225, 75),
            (game.Food, game.Research, M_TrainingSettler.SGetFoodCost(), M_TrainingSettler.SGetTechCost()));
        Assert.Null(M_TrainingSettler.SBuyTraining(pupil.GetId(), job + 1));
        Assert.True(pupil.HasFlag(SettlerFlags.TRAINING));
        // First stops at the call that returns true, so the training ends on its 20th update. If
        // none of the 30 did, First would throw.
        Assert.Equal(20, Enumerable.Range(1, 30).First(_ => training.UpdateDay()));
        game.PassDays(2);
        // The pupil already works at the new favourite, yet its mood part stays 0 until he is
        // hired again; then two days bring 2.
        Assert.Equal(
            (job, 0, false),
            (pupil.FavoriteJob, pupil.GetMoodBuilding(), pupil.HasFlag(SettlerFlags.TRAINING)));

        game.Hire(pupil, work);
        game.PassDays(2);
        Assert.Equal(2, pupil.GetMoodBuilding());
    }

    [Fact]
    public void TheNextGameStartsWithoutTheLastOnesStatisticsAndTrainings()
    {
        using var game = Play.NewGame();
        game.Commuter();
        game.SetStock(food: 500, research: 500);
        M_TrainingSettler.SBuyTraining(game.Settlers[1].GetId(), 1);
        ((Settler)game.Settlers[2]).SetMood(40);
        game.PassDays(5);
        // Proves there is something to forget. Reading with clearData false leaves the statistics
        // in place, so the zero after the restart isn't caused by this look.
        Assert.NotEqual(0, M_SettlersManager.SGetPeriodicStatsReport(clearData: false).GetAverageMood());

        game.LeaveToMenu();
        game.StartNewGame();

        Assert.Equal(0, M_SettlersManager.SGetPeriodicStatsReport(clearData: false).GetAverageMood());
        Assert.Equal((0, 150), (M_TrainingSettler.SGetTrainingsCount(), M_TrainingSettler.SGetFoodCost()));
        Assert.Empty(game.Settlers);
        Assert.Equal(0, M_Debug.GetInstance().MarkerCount);
    }

    private static (int Base, int Job, int Wares, int Overall) MoodOf(ISettler settler) =>
        (settler.GetMoodBase(), settler.GetMoodBuilding(), settler.GetMoodWares(), settler.GetOverallMood());

    /// <summary>
    /// Flattens each settler into one line of text, so that states from before and after a load
    /// compare by value and in order.
    /// </summary>
    private static List<string> Census(GameDriver game) =>
    [
        .. game.Settlers.Select(settler => string.Join(
            ' ',
            settler,
            MoodOf(settler),
            settler.GetMoodBonus(),
            settler.GetWorkplace(),
            settler.FavoriteJob,
            settler.GetUpkeep().GetCurrentAccumulatedUpkeep(),
            M_SettlersManager.SGetPortraitOfSettler(settler.GetId())[^1])),
    ];
}
