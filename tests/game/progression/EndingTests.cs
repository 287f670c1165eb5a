namespace Flintmere.Tests;

public sealed class EndingTests
{
    private const int GreatHearth = 41;

    [Fact]
    public void VictoryWaitsForTheLastCeremonyAndItsPrizeIsKeptForLaterGames()
    {
        using var game = Play.NewGame();
        game.RigConvention(0, place: 0);
        game.TurnYear(7);
        Assert.False(M_PlayerProfileManager.SWasFullFirstRun());

        game.SitThroughCeremony();
        game.Step(2);
        game.Click("ending.see-score");

        var total = game.Find("FinalScore").Require<UI_ScreenFinalScore>().uiFinalScore;
        Assert.Equal($"{M_ScoreManager.SGetPoints()}", total.Text);
        Assert.Contains(M_LogManager.SGetLogBuffer(), line => line.Contains("ScorePublish: False"));
        Assert.False(game.CanClick("ending.leaderboard"));

        game.Click("Close");
        Assert.Equal(0, Clock.TimeScale);
        game.Click("ending.onward");
        game.WaitUntil(() => game.Scene == SceneNames.Outro);
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
        game.Restart();
        game.StartNewGame();
        game.PassDays(1);

        Assert.True(M_BuildingManager.SIsBuildingAvailable(GreatHearth));
        M_PrizeManager.SSetupPrizes(0);
        Assert.IsType<PrizeTech>(M_PrizeManager.SCheckPrize(0, ConvCategory.OVERALL));
    }

    [Fact]
    public void ACasualGameEndsAfterItsTenthYear()
    {
        using var game = Play.NewGame(casual: true);
        game.TurnYear(7);
        Assert.NotEqual("Victory", game.Screen);
        game.CloseScreens();

        game.TurnYear(11);
        game.LeaveWonGame();
        game.Step();
        game.Click("story.skip");

        game.WaitUntil(() => game.Scene == SceneNames.MainMenu, seconds: 2);
    }

    [Fact]
    public void TwoHungryMonthsOpenGameOverEveryDayAndItLeadsToTheMenu()
    {
        using var game = Play.NewGame();
        var start = game.Day;

        game.Starve();

        Assert.InRange(game.Day - start, 60, 62);
        var lostOn = game.Day;
        game.Click("ending.play-on");
        game.WaitUntil(() => game.Screen == "GameOver");
        Assert.Equal(lostOn + 1, game.Day);
        game.Click("hud.leave");
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
    }
}
