/*
 * Checks the screens that tell the player of events: the periodic report, the food delivery notice
 * and the greeting. The first three tests hand made-up data to a screen's static show method and
 * read its labels or icon, while the last plays from the menu to see which screen comes first.
 */
namespace Flintmere.Tests;

public sealed class ReportScreenTests
{
    [Fact]
    public void TheReportShowsSpendingAsNegativeAndNothingAsPlainZero()
    {
        using var game = Play.NewGame();
        var report = new PeriodicStatsReport { foodResult = 344 };
        report.buildingsStatsReport.m_foodProdLastPeriod = 300;
        report.buildingsStatsReport.m_foodSpentLastPeriod = 120;
        report.settlersStatsReport.m_upkeep = 36;

        UI_ScreenPeriodicReport.SShowPeriodicReport(report);

        var screen = SceneDirector.Root.GetInChildren<UI_ScreenPeriodicReport>()!;
        Label[] texts =
            [screen.foodProduced, screen.foodForBuilding, screen.foodUpkeep, screen.foodResult, screen.researchUsed];
        // Spending is stored as a positive number and shown with a minus, 120 as -120, but
        // research that was never set gives 0 without a sign. The result of 344 is shown as given,
        // not reckoned from the other figures, which would make 144.
        Assert.Equal(["300", "-120", "-36", "344", "0"], texts.Select(label => label.Text));
    }

    [Fact]
    public void TheReportsFaceFollowsTheTribesMood()
    {
        using var game = Play.NewGame();
        // Both reports are shown in one game, so the second must also replace the face left by the
        // first.
        foreach (var (mood, face) in (IEnumerable<(int, string)>)[(5, "icons/mood-sad"), (60, "icons/mood")])
        {
            var report = new PeriodicStatsReport();
            report.settlersStatsReport.m_averageMood = mood;

            UI_ScreenPeriodicReport.SShowPeriodicReport(report);

            Assert.Equal(Art.Get(face), game.Find("Mood/Icon").Require<Image>().Sprite);
        }
    }

    [Fact]
    public void ASecondDeliveryInOneFrameLeavesTheNoticeOpenAndAddsItsFoodAndALaterOneStartsAfresh()
    {
        using var game = Play.NewGame();
        // The notice is still hidden at this point, so the search has to include inactive objects.
        var notice = SceneDirector.Root.GetInChildren<UI_ScreenFoodDelivery>(includeInactive: true)!;

        UI_ScreenFoodDelivery.SShow(Delivery(200));
        // No step is run between the two calls, so the notice is still open and the sums add up,
        // 200 + 250 = 450. Once it has been closed, the next delivery shows its own 100 and not
        // 550.
        UI_ScreenFoodDelivery.SShow(Delivery(250));

        Assert.Equal(("FoodDelivery", "+450"), (game.Screen, notice.uiFoodAmount.Text));

        game.Click("reports.thanks");
        UI_ScreenFoodDelivery.SShow(Delivery(100));
        Assert.Equal(("FoodDelivery", "+100"), (game.Screen, notice.uiFoodAmount.Text));

        static TargetedFoodDelivery Delivery(int food) =>
            new() { m_title = "deliveries.aunt-title", m_desc = "deliveries.aunt", m_food = food };
    }

    [Fact]
    public void OnlyTheFirstGameOfARunIsGreeted()
    {
        using var game = Play.Menu();
        Assert.Equal("Greeting", FirstScreenOfNewGame());
        game.Click("reports.begin");
        game.LeaveToMenu();

        // Only the scene was left, not the running program, so the greeting must be remembered as
        // given and no screen may open.
        Assert.Null(FirstScreenOfNewGame());

        string? FirstScreenOfNewGame()
        {
            game.OpenPlayScreen();
            game.Click("menu.new-game");
            game.AwaitGame();
            // Gives a greeting time to open by itself; without the wait, null could merely mean
            // that it was too early.
            game.Run(2.5f);
            return game.Screen;
        }
    }
}
