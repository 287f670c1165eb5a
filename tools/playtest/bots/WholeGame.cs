namespace Flintmere.Playtest;

/// <summary>A bot plays from the main menu to the end, with a line and a picture for each year.</summary>
internal static class WholeGame
{
    public static void Run(Options options)
    {
        using var game = Play.NewGame(options.Number("seed", 1), options.Has("casual"));
        var bot = new Bot(game, PlayStyle.Named(options.Text("style") ?? PlayStyle.Keen.Name));
        for (var year = 1; bot.Outcome == Outcome.Playing; year++)
        {
            bot.PlayUntilYear(year + 1);
            Console.WriteLine($"year {year} {Figures(game)}");
            if (options.Text("out") is { } folder)
            {
                game.LookAt(Vector3.Zero);
                game.Picture(Path.Combine(folder, $"year-{year}.png"));
            }
        }

        var unbuilt = Town.Templates.Except(game.Buildings.Select(building => building.GetData()));
        Console.WriteLine($"unbuilt {string.Join(' ', unbuilt.Select(template => template.m_prefabName))}");
        Console.WriteLine($"outcome {(bot.Outcome == Outcome.Victory ? "victory" : "game_over")}");
    }

    private static string Figures(GameDriver game) => string.Join(
        ' ',
        $"day {game.Day}",
        $"buildings {game.Buildings.Count}",
        $"settlers {game.Settlers.Count}",
        $"mood {M_SettlersManager.SGetAverageMood()}",
        $"tier {M_BuildingManager.SGetCurrentBuildingTier()}",
        $"wares {M_BuildingManager.SGetAvailableWares().Count(ware => ware >= 0)}",
        $"food {game.Food}",
        $"research {game.Research}",
        $"spent {M_GameplayResources.SGetAllFoodSpent() + M_GameplayResources.SGetAllTechSpent()}",
        $"conventions {Town.ConventionsWon}",
        $"rocket {(Town.HasLaunchedRocket ? 1 : 0)}");
}
