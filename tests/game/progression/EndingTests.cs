/*
 * Plays games to their end, by victory, by the end of a casual game or by hunger, and follows the
 * player back to the main menu. TurnYear jumps to the decisive year, and the ceremony has to be
 * sat through before the ending screen opens. Winning also stores the prize buildings in the
 * player profile, which later games and older saves then have to respect.
 */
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
        // The ceremony is still open here, so the victory must not be recorded yet.
        Assert.False(M_PlayerProfileManager.SWasFullFirstRun());

        game.SitThroughCeremony();
        game.Step(2);
        game.Click("ending.see-score");

        var total = game.Find("FinalScore").Require<UI_ScreenFinalScore>().uiFinalScore;
        Assert.Equal($"{M_ScoreManager.SGetPoints()}", total.Text);
        Assert.Contains(M_LogManager.SGetLogBuffer(), line => line.Contains("ScorePublish: False"));
        Assert.False(game.CanClick("ending.leaderboard"));

        game.Click("Close");
        // Closing the score returns to the ending, where time is still stopped.
        Assert.Equal(0, Clock.TimeScale);
        game.Click("ending.onward");
        game.WaitUntil(() => game.Scene == SceneNames.Outro);
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
        game.Restart();
        game.StartNewGame();
        game.PassDays(1);

        Assert.True(M_BuildingManager.SIsBuildingAvailable(GreatHearth));
        M_PrizeManager.SSetupPrizes(0);
        // The building now belongs to the player for good, so convention 0 offers a PrizeTech in
        // its place.
        Assert.IsType<PrizeTech>(M_PrizeManager.SCheckPrize(0, ConvCategory.OVERALL));
    }

    [Fact]
    public void APrizeKeptFromAWonGameIsNeverOfferedAgainNorKeptTwice()
    {
        using var game = Play.NewGame();
        // The three saves catch the prize at different stages: slot 1 before any ceremony, slot 2
        // after a lost one, slot 3 once it is won. Only then does the victory put it into the
        // profile, which all the saves share.
        game.Save(slot: 1);
        game.RigConvention(0, place: 1);
        game.TurnYear(2);
        game.SitThroughCeremony();
        game.CloseScreens();
        game.Save(slot: 2);
        game.RigConvention(0, place: 0);
        game.TurnYear(3);
        game.SitThroughCeremony();
        game.CloseScreens();
        game.Save(slot: 3);
        WinTheGame();

        // Saved with the prize still pooled, then with it on offer.
        foreach (var slot in (int[])[1, 2])
        {
            game.Load(slot);
            M_PrizeManager.SSetupPrizes(0);
            Assert.IsType<PrizeTech>(M_PrizeManager.SCheckPrize(0, ConvCategory.OVERALL));
            // The next convention must not bring the building back either.
            M_PrizeManager.SSetupPrizes(1);
            Assert.DoesNotContain(
                Enum.GetValues<ConvCategory>(),
                category => M_PrizeManager.SCheckPrize(1, category) is PrizeBuilding { BuildingId: GreatHearth });
            game.LeaveToMenu();
        }

        game.Load(slot: 3);
        // This save already holds the prize, so a second victory would add it twice if the profile
        // did not check.
        WinTheGame();
        Assert.Single(M_PlayerProfileManager.SGetPrizesBuildings(), prize => prize.BuildingId == GreatHearth);

        void WinTheGame()
        {
            game.TurnYear(7);
            game.SitThroughCeremony();
            game.Step(2);
            game.LeaveWonGame();
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
        }
    }

    [Fact]
    public void ACasualGameEndsAfterItsTenthYear()
    {
        using var game = Play.NewGame(casual: true);
        // The year that ends a normal game passes here without a victory; a casual one goes on
        // until year 11 begins.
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

        // Two months last 60 to 62 days, depending on where they fall.
        Assert.InRange(game.Day - start, 60, 62);
        var lostOn = game.Day;
        game.Click("ending.play-on");
        game.WaitUntil(() => game.Screen == "GameOver");
        // Playing on buys a single day, since the village is still starving.
        Assert.Equal(lostOn + 1, game.Day);
        game.Click("hud.leave");
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
    }
}
