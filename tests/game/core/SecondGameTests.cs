namespace Flintmere.Tests;

public sealed class SecondGameTests
{
    private static readonly string[] s_mayDiffer =
    [
        nameof(SAV_SettlersCreator.namesGenData), // Names and faces go on from game to game.
        nameof(SAV_SettlersCreator.portraitGenData),
        "timeElapsed", // Only a run's first game stands still for the greeting.
    ];

    // Managers outlive their game, so whatever one of them forgets to clear shows up as a difference.
    [Fact]
    public void AGameThatFollowsAnotherStartsExactlyAsTheFirstOfARun()
    {
        HashSet<string> asFirst;
        using (var fresh = Play.Menu())
        {
            asFirst = StartAndDump(fresh);
        }

        using var game = Play.NewGame(seed: 2, casual: true);
        new Bot(game, PlayStyle.Keen).PlayUntil(() => game.Day >= 320);
        game.OpenEverything();
        game.Choose(0);
        game.LeaveToMenu();
        var changes = StartAndDump(game);

        changes.SymmetricExceptWith(asFirst);
        Assert.True(changes.Count == 0, string.Join('\n', changes.Order().Take(40)));
    }

    private static HashSet<string> StartAndDump(GameDriver game)
    {
        Rng.Seed(1);
        game.StartNewGame();
        var records = ManagerTable.All<UT_ISavable>()
            .ToDictionary(manager => manager.GetType().Name, manager => manager.GetSav());
        var lines = StateDump.Of(records);
        return [.. lines.Where(
            line => !s_mayDiffer.Any(name => line.Contains(name, StringComparison.OrdinalIgnoreCase)))];
    }
}
