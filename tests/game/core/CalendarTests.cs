/*
 * Plays games through GameDriver to check what hangs on the passing of days: the loading bar, the
 * game speed, the report every thirty days with its files and autosaves, and a day that fails
 * halfway. At speed one a day takes two seconds, and the expected day counts follow from that.
 */
namespace Flintmere.Tests;

public sealed class CalendarTests
{
    [Fact]
    public void ANewGameLoadsOnARisingBarAndFillsTheTopBarBeforeTheFirstDay()
    {
        using var game = Play.Menu();
        game.OpenPlayScreen();
        game.Click("menu.new-game");
        var bar = game.Find("Loading").GetInChildren<Slider>()!;
        List<float> shown = [];
        bar.Changed.Add(shown.Add);

        game.AwaitGame();

        Assert.True(shown.Count > 2);
        // Comparing the values with their own sorted copy proves that the bar never falls back,
        // while equal neighbours are allowed. The count above keeps this from passing on an empty
        // list.
        Assert.Equal(shown.Order(), shown);
        var top = SceneDirector.Root.GetInChildren<UI_TopBarWidgets>()!;
        Assert.Equal((0, "500", "1"), (game.Day, top.uiTextFood.Text, top.uiTextYear.Text));
    }

    [Fact]
    public void SpeedThreeIsThreeTimesAsFastAndOutlastsAScreenAndAPause()
    {
        using var game = Play.NewGame();
        game.Click("Faster");
        game.Click("Faster");
        game.Click("Faster");
        // Speed one gives 2 days in 4 seconds, so 6 days mean speed three. Neither the third click
        // nor this request for speed 0 may change that.
        M_PauseManager.SSetGameSpeed(0);
        Assert.Equal(6, game.DaysIn(seconds: 4));

        game.Click("MenuButton");
        Assert.Equal(0, game.DaysIn(seconds: 4));
        game.Click("Close");
        game.Click("Pause");
        Assert.Equal(0, game.DaysIn(seconds: 4));

        game.Click("Resume");
        Assert.Equal(6, game.DaysIn(seconds: 4));
    }

    [Fact]
    public void EachReportAppendsToTheLogWritesItsTransactionsAndAutosavesRoundTheRing()
    {
        using var game = Play.NewGame();
        // A new game has 500 food, so the plain sum would be 1000499. The file must show 999999,
        // the stock after the cap has cut it.
        M_GameplayResources.STransact(typeof(M_BuildingManager), 999_999, -5, "A windfall");

        // Day 121 lies just past the fourth report, after those of days 30, 60 and 90.
        game.PassDays(121 - game.Day);

        // Three autosave slots take turns: day 30 goes to slot 4, 60 to 5, 90 to 6, and 120
        // overwrites slot 4.
        Assert.Equal(
            [120, 60, 90],
            Enumerable.Range(4, 3).Select(slot => M_SaveManager.SGetMetadataSav(slot).GetDay()));
        // Splitting gives one piece more than there are headings, hence the subtraction.
        Assert.Equal(4, File.ReadAllText(game.PathOf("Logs/logfile.log")).Split("---- Monthly Report ----").Length - 1);
        var folder = game.PathOf($"Debug/{M_GameHelper.SGetGameId()}");
        Assert.Equal(4, Directory.GetFiles(folder).Length);
        var first = File.ReadAllText(Path.Combine(folder, "transactions_month0.xml"));
        Assert.Contains("<ClassType>Flintmere.M_BuildingManager</ClassType>", first);
        Assert.Contains("<FoodAfter>999999</FoodAfter>", first);
    }

    [Fact]
    public void TheReportCountsTheAmountsAskedForWhereTheCapsCutThem()
    {
        using var game = Play.NewGame();
        var data = M_GameplayResources.SGetData()!;
        // These amounts leave food 10 and research 5 short of their caps, so the next transaction
        // of 50 and 20 runs over by 40 and 15.
        var (food, research) = (data.maxFood - 10 - game.Food, data.maxTechPoints - 5 - game.Research);
        var before = RunningReport();

        M_GameplayResources.STransact(typeof(M_BuildingManager), food, research, "Nearly full");
        M_GameplayResources.STransact(typeof(M_BuildingManager), 50, 20, "Over the top");

        Assert.Equal((data.maxFood, data.maxTechPoints), (game.Food, game.Research));
        var report = RunningReport();
        // The stock stops at the caps, yet the report must grow by the full 50 and 20.
        Assert.Equal(
            (before.foodResult + food + 50, before.researchResult + research + 20),
            (report.foodResult, report.researchResult));
    }

    [Fact]
    public void ADayThatThrowsIsNotFollowedByADayInEveryFrame()
    {
        using var game = Play.NewGame();
        game.PassDays(29 - game.Day);
        // Day 30 brings the report, and without its screen that day throws.
        SceneDirector.Root.GetInChildren<UI_ScreenPeriodicReport>(includeInactive: true)!.Owner.Destroy();

        // Only one day falls due in 2.5 seconds. A second fault would mean that the failed day was
        // tried again in later frames.
        var faults = game.ExpectFaults(() => game.Run(2.5f));

        Assert.Single(faults);
        Assert.Equal(30, game.Day);
    }

    /// <summary>
    /// Copies the two figures, so that an earlier reading stays as it was whatever later
    /// transactions do to the report.
    /// </summary>
    private static PeriodicStatsReport RunningReport()
    {
        var report = ((SAV_GameplayResources)M_GameplayResources.GetInstance().GetSav()).statsReport;
        return new() { foodResult = report.foodResult, researchResult = report.researchResult };
    }
}
