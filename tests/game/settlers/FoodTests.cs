/*
 * Checks what feeds and drains the food stock: monthly upkeep, the building counts that raise it,
 * dated deliveries, relief after debt and defeat by debt. Some tests let days pass in the game,
 * while others announce day or month events themselves to reach a date at once. SetStock, NewDay
 * and UseThresholds prepare such situations, and NoticesInThreeDays counts the upkeep screens that
 * appear.
 */
namespace Flintmere.Tests;

public sealed class FoodTests
{
    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 40)]
    public void AFullMonthsUpkeepIsChargedOnItsLastDayAndMatchesTheForecast(bool casual, int upkeep)
    {
        using var game = Play.NewGame(casual: casual);
        game.Build(Village.Tent);
        game.PassDays(60 - game.Day);
        // From day 60 this leads to day 89, so the single day passed next holds the month's whole
        // charge.
        game.PassDays(29);
        var before = game.Food;

        game.PassDays(1);

        Assert.Equal((upkeep, upkeep), (before - game.Food, M_SettlersManager.SGetUpkeepPerMonth()));
        Assert.True(game.Shows($"-{upkeep}"));
    }

    [Fact]
    public void EachUpkeepThresholdIsAnnouncedOnceAndNeitherALoadNorADemolitionRepeatsIt()
    {
        using var game = Play.NewGame();
        // Must come before the buildings, as it replaces the levels in the shared asset. Each
        // level adds 1: two buildings give an upkeep of 3, and three give 4.
        UseThresholds(2, 3);
        game.Build(Village.Tent);
        game.Place(Village.Gatherers);
        Assert.Equal(1, NoticesInThreeDays(game));
        Assert.Equal(3, game.Settlers[0].GetUpkeepPerPeriod());

        var third = game.Place(Village.Gatherers);
        Assert.Equal(1, NoticesInThreeDays(game));
        game.AwaitFinished(third);
        game.Save(1);
        game.LeaveToMenu();
        game.Load(1);
        // The tuple is evaluated from left to right, so the upkeep is read after the three days
        // have passed.
        Assert.Equal((0, 4), (NoticesInThreeDays(game), game.Settlers[0].GetUpkeepPerPeriod()));

        // Looked up again by id, because third still refers to the building from before the load.
        game.Demolish(M_BuildingManager.SGetBuilding(third.GetId())!);
        Assert.Equal((0, 3), (NoticesInThreeDays(game), game.Settlers[0].GetUpkeepPerPeriod()));
    }

    [Fact]
    public void ADeliveryPaysOnceAlsoAcrossLoads()
    {
        using var game = Play.NewGame();
        game.SaveAndRestart();

        game.PassDays(62 - game.Day);
        Assert.Equal(700, game.Food);

        game.SaveAndRestart();
        // Repeats the delivery's date after a load; the stock stays at 700 only if the save
        // remembers that it was paid.
        game.Announce(NewDay(day: 30, month: 2));
        Assert.Equal(700, game.Food);
    }

    [Fact]
    public void TwoDeliveriesInOneFrameAreBothPaidAndTheNoticeShowsTheirSum()
    {
        using var game = Play.NewGame();

        // No frame is stepped between the two events. With the 700 of the test above, the sums
        // make 200 for month 2 and 300 for month 6 on a stock of 500.
        M_EventsManager.SPublishEvent(NewDay(day: 30, month: 2));
        game.Announce(NewDay(day: 30, month: 6));

        Assert.Equal(1000, game.Food);
        Assert.True(game.Shows("+500"));
    }

    [Fact]
    public void ACopiedReliefWaitsForItsAuthoredNumberOfMonthsInDebt()
    {
        using var game = Play.NewGame();
        // The values are set before Clone, and the checks use only the copy, so a copy that lost
        // its counter or first month would fail.
        var relief = new FirstNegativeFoodDelivery { m_counter = 2, m_minMonth = 3 }.Clone();
        relief.SelfRegisterListeners();

        // The calls build on each other, so their order matters. Month 2 lies before m_minMonth,
        // and a stock of 0 in month 3 is no debt; of the later months in debt, only month 6 brings
        // relief.
        Assert.Equal(
            [false, false, false, false, true],
            [
                IsDue(-1, month: 2),
                IsDue(0, month: 3),
                IsDue(-1, month: 4, year: 2),
                IsDue(-1, month: 5),
                IsDue(-1, month: 6),
            ]);

        bool IsDue(int food, int month, int year = 1)
        {
            game.SetStock(food);
            game.Announce(new EventNewMonth(daysSinceStartup: 0, month: month, year: year));
            return relief.CheckCondition();
        }
    }

    [Fact]
    public void OnlySixtyDaysOfDebtInARowLoseTheGame()
    {
        using var game = Play.NewGame();
        var listener = M_NegativeFoodListener.GetInstance();
        game.Click("Pause");

        // The one day at 0 must restart the count. Otherwise the second run of 59 days would
        // already pass 60 and give true too early.
        Assert.Equal(
            [false, false, false, true],
            [After(59, food: -1), After(1, food: 0), After(59, food: -1), After(1, food: -1)]);

        bool After(int days, int food)
        {
            game.SetStock(food);
            for (var i = 0; i < days; i++)
            {
                // Every event carries the same date, so the listener has to count the events and
                // not compare dates.
                game.Announce(NewDay(day: 1, month: 1));
            }

            return listener.CheckCondition();
        }
    }

    private static EventNewDay NewDay(int day, int month) => new(day: day, month: month, year: 1, daysSinceStartup: 1);

    private static void UseThresholds(params int[] buildings) =>
        Assets.Get<DAT_SOUpkeepLevels>(UT_UpkeepManipulator.ADDR_UPKEEPLEVELS).upkeepLevels =
            [.. buildings.Select(count => new UpkeepLevelConBuildings(upkeepAmount: 1, upkeepPeriod: 0, count))];

    private static int NoticesInThreeDays(GameDriver game)
    {
        var (until, notices) = (game.Day + 3, 0);
        // The condition does the counting as time passes and ends the wait once the day has moved
        // on by three.
        game.PassTimeUntil(() =>
        {
            if (SceneDirector.Root.GetInChildren<UI_ScreenUpkeepChanged>() is not null)
            {
                notices++;
                game.Run(1);
                var presenter = Assert.Single(game.Find("Presenter").GetAllInChildren<UiGroup>());
                // A notice counts only if its presenter is fully opaque and has its centre on the
                // display.
                Assert.True(
                    presenter.Opacity == 1 && Display.Bounds.Contains(UiCanvas.ScreenRect(presenter.Box).Center));
            }

            return game.Day >= until;
        });
        return notices;
    }
}
