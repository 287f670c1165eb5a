namespace Flintmere.Tests;

public sealed class WholeGameTests
{
    private static readonly string[] s_movedByALoad =
    [
        "timeElapsed", // The day starts again at dawn,
        "daysElapsed", // and counts once more towards the monuments.
        nameof(M_EffectMoodBonusScanner), // It starts to watch every restored bonus.
        nameof(SAV_PrizesAnalyzer.buildingPrizes), // Those already won are pooled again, and passed over when drawn.
        nameof(M_RoadsManager), // The figures come out of their houses and tread on the ground there,
        "tilemapsData.misc", // which may wear a tuft away.
        "m_revealTimeElapsed", // Fog that was lifting goes on lifting.
    ];

    [Fact]
    public void AKeenPlayerWinsThoughTheGameIsSavedRestartedAndLoadedEveryYear()
    {
        using var game = Play.NewGame();
        var bot = new Bot(game, PlayStyle.Keen);
        for (var year = 0; year < 6; year++)
        {
            // In mid-month, with upkeep owed and yields half made.
            bot.PlayUntil(() => game.Day >= (year * 360) + 283);
            var before = State(game);
            game.SaveAndRestart();
            var changes = State(game);
            changes.SymmetricExceptWith(before);
            Assert.True(changes.Count == 0, $"On day {game.Day}:\n{string.Join('\n', changes.Order().Take(40))}");
        }

        bot.PlayUntil(() => false);
        Assert.Equal(Outcome.Victory, bot.Outcome);
        Assert.InRange(Town.ConventionsWon, 4, 5);
        Assert.True(Town.HasLaunchedRocket);
    }

    /// <summary>What would be saved now, and what the game works out anew after a load.</summary>
    private static HashSet<string> State(GameDriver game)
    {
        var records = ManagerTable.All<UT_ISavable>()
            .ToDictionary(manager => manager.GetType().Name, manager => manager.GetSav());
        var figures = new
        {
            Prices = Town.Templates.ConvertAll(template => M_BuildingManager.SGetBuildingCost(template.m_id)),
            Open = M_BuildingManager.SGetAvailableToBuildBuildings()!.ConvertAll(template => template.m_id),
            Tier = M_BuildingManager.SGetCurrentBuildingTier(),
            Town.FoodSurplus,
            Research = M_BuildingManager.SGetTechPerMonth(),
            Score = M_ScoreManager.SGetScorables().Select(item => item.GetPoints()),
            Moods = game.Settlers.Select(
                settler => (settler.GetOverallMood(), settler.GetMoodBonus(), settler.GetUpkeepPerPeriod())),
            Places = game.Buildings.Select(building => (building.GetPosition(), building.GetState())),
            FreeSites = new BuildSites(Town.Templates[0]).All(),
        };
        var lines = StateDump.Of(records).Concat(StateDump.Of(figures));
        return [.. lines.Where(line => !s_movedByALoad.Any(line.Contains))];
    }
}
