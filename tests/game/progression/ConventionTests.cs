/*
 * Plays conventions from the rigged result through the ceremony pages to the prizes paid, the
 * buildings unlocked and the state left for the next game. RigConvention decides the player's
 * place, counted from 0 for the winner, TurnYear brings the ceremony on, and SitThroughCeremony
 * returns the names of the pages it passed. Other tests skip the ceremony and call the ranking and
 * prize managers directly. PooledPrizes shows which prizes are still waiting to be offered.
 */
namespace Flintmere.Tests;

public sealed class ConventionTests
{
    private const int GreatHearth = 41;

    [Fact]
    public void ALostConventionPaysItsSharesOnceAndReturnsUntilItIsWon()
    {
        using var game = Play.NewGame();
        // A speed other than the normal one shows that closing the ceremony brings back the
        // player's own choice, 2, after the stop at 0.
        game.Click("Faster");
        game.RigConvention(0, place: 1);
        game.TurnYear(2);
        var (food, research) = (game.Food, game.Research);
        Assert.Equal(0, Clock.TimeScale);

        Assert.Equal(
            "Welcome Category Points Prize Category Points Prize Category Points Prize Category Points",
            string.Join(' ', game.SitThroughCeremony()));
        // Second place is paid in three categories, two in food and one in research; the last
        // category gives it nothing.
        Assert.Equal((food + 240 + 160, research + 80), (game.Food, game.Research));
        game.CloseScreens();
        Assert.Equal(2, Clock.TimeScale);
        Assert.False(M_AchievementsManager.SContainsConvention(0));

        game.RigConvention(0, place: 0);
        game.TurnYear(3);

        // The three shares were paid at the first ceremony, so only the last category still has a
        // prize.
        Assert.Equal(
            "Welcome Category Points Category Points Category Points Category Points Prize",
            string.Join(' ', game.SitThroughCeremony()));
        game.CloseScreens();
        game.PassDays(1);
        game.CloseScreens();
        game.Click("BuildButton");
        Assert.True(game.IsShown($"id{GreatHearth}"));

        game.CloseScreens();
        game.LeaveToMenu();
        game.StartNewGame();
        game.PassDays(1);
        // This game was left before its end, so the building won in it does not carry over.
        Assert.False(M_BuildingManager.SIsBuildingAvailable(GreatHearth));
    }

    [Fact]
    public void RivalsAndPrizesSurviveLoadingAndNothingGrowsFromGameToGame()
    {
        using var game = Play.NewGame();
        // Taken as copies before saving, so that the loaded state can be compared with them. A new
        // game has to draw other rivals but start with the same pool and score.
        var (rivals, pooled, score) = (Rivals(), PooledPrizes(), M_ScoreManager.SGetPoints());

        game.SaveAndRestart();

        Assert.Equal(rivals, Rivals());
        Assert.Equal(pooled, PooledPrizes());

        game.LeaveToMenu();
        game.StartNewGame();

        Assert.NotEqual(rivals, Rivals());
        Assert.Equal(pooled, PooledPrizes());
        Assert.Equal(score, M_ScoreManager.SGetPoints());

        static List<ProcessedTribalAdvances> Rivals() => [.. M_ConventionsLoader.SGetAdvances(2)];
    }

    [Fact]
    public void APageCallsBackOnceAndARunningCountLeavesTheNextPrizeAlone()
    {
        using var game = Play.NewGame();
        var calls = 0;
        UI_Convention.SShow();
        UI_ConventionScreen_Prize.SShow(Art.Get("icons/food"), "5000", () => calls++);
        var page = game.Find("UI/Ceremony/Prize").Require<UI_ConventionScreen_Prize>();
        game.Run(0.8f);
        // After 0.8 seconds the number is still counting up towards 5000.
        Assert.InRange(int.Parse(page.textPrizeName.Text), 1, 4999);

        page.OnComplete();
        // A second completion must not run the callback again.
        page.OnComplete();
        Assert.Equal((1, null), (calls, game.CeremonyPage));

        UI_ConventionScreen_Prize.SShow(Art.Get("icons/gift"), "Sun Temple", null);
        // The first count was cut short; three seconds give it time to overwrite the new text if
        // it were still running.
        game.Run(3);
        Assert.Equal("Sun Temple", page.textPrizeName.Text);
    }

    [Fact]
    public void ThePlayerWinsATieAndSharesAreRoundedUpInSinglePrecision()
    {
        using var game = Play.NewGame();
        var own = new PlayerTribeAdvances().GetPointsForBuildings();
        var rivals = M_ConventionsLoader.SGetAdvances(0);
        // The rivals are replaced in the list that the ranking reads, and a deviation of 0 keeps
        // their points exact. Recalculation is forced below so that the new values count.
        rivals[0] = new(0, own, 0, 0, deviation: 0);
        rivals[1] = new(1, own + 1, 0, 0, deviation: 0);
        rivals[2] = new(2, own - 1, 0, 0, deviation: 0);

        var ranking = M_CompetitionManager.SAnalyzeWinner(0, ConvCategory.BUILDINGS, forceRecalc: true).GetRivals();

        // Rival 1 leads by a point, the player comes before rival 0 on equal points, and rival 2
        // is a point behind.
        Assert.Equal([1, M_CompetitionManager.PLAYER_ID, 0, 2], ranking.Select(rival => rival.GetId()));
        // Third place gets 61, not 60: 0.6 in single precision times 100 lands just above 60 and
        // is rounded up, whereas 0.8 times 100 comes to exactly 80.
        Assert.Equal([100, 80, 61, 0], Enumerable.Range(0, 4).Select(new PrizeTech { techAmount = 100 }.CountPrize));
    }

    [Fact]
    public void ABuildingStaysOnOfferWhileResourcesPassWithTheirConvention()
    {
        using var game = Play.NewGame();

        M_PrizeManager.SSetupPrizes(0);
        // Going from convention 0 to 2 passes over 1, whose resource prize drops out of the pool,
        // while the building of convention 0 is still on offer.
        M_PrizeManager.SSetupPrizes(2);

        Assert.Equal($"b{GreatHearth}", M_PrizeManager.SCheckPrize(2, ConvCategory.OVERALL)!.GetId());
        Assert.Equal("2|0RESOURCES", M_PrizeManager.SCheckPrize(2, ConvCategory.RESOURCES)!.GetId());
        Assert.DoesNotContain("1|0RESOURCES", PooledPrizes());
    }

    [Fact]
    public void ACasualGameHasItsPrizesFromTheStartButNoConventionsOrAchievements()
    {
        using var game = Play.NewGame(casual: true);
        game.PassDays(2);
        game.CloseScreens();
        var templates = M_BuildingManager.SGetBuildingsTemplates().data;

        game.TurnYear(2);

        Assert.Null(game.CeremonyPage);
        Assert.Empty(M_AchievementsManager.SGetAchievementBuilding());
        // A template without a prize, such as a plain decoration, also meets the pattern and has
        // to be available.
        Assert.All(
            M_BuildingManager.SGetAllPrizes().Union(templates.Where(template => template.m_tag == "DECORATION")),
            template => Assert.Equal(
                template.m_prize is not { AfterFirstRun: true },
                M_BuildingManager.SIsBuildingAvailable(template.m_id)));

        // Only an available template that makes no ware could be miscounted.
        var wares =
            M_BuildingManager.SGetAvailableToBuildBuildings()!.Select(template => template.m_produces?.m_wareId);
        // A template that produces nothing gives null, which fails the comparison with 0, and a
        // ware made by several buildings counts once.
        Assert.Equal(wares.Where(id => id >= 0).Distinct().Count(), new ScoreNoOfWaresUnlocked().GetPoints());
    }

    private static List<string> PooledPrizes()
    {
        // The pools are read through the object prepared for saving, so the check covers what a
        // save would hold.
        var pools = (SAV_PrizesAnalyzer)M_PrizesAnalyzer.GetInstance().GetSav();
        var prizes = pools.buildingPrizes.Concat(pools.resourcesPrizes).SelectMany(pool => pool.Value);
        return [.. prizes.Select(prize => prize.GetId())];
    }
}
