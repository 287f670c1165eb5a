namespace Flintmere.Playtest;

/// <summary>A bot plays from the main menu to the end, with a line and a picture for each year.</summary>
internal static class WholeGame
{
    /// <summary>Before the year's end, whose ceremony or victory would fill the picture.</summary>
    private const int PictureDay = 355;

    /// <summary>How long the caption of a change of speed stays up.</summary>
    private const float CaptionSeconds = 1.6f;

    /// <summary>
    /// With "--again", the winner plays a second game, in which the prizes for veterans are on offer.
    /// </summary>
    public static void Run(Options options)
    {
        using var game = Play.NewGame(options.Number("seed", 1), options.Has("casual"));
        if (PlayToTheEnd(game, options) == Outcome.Victory && options.Has("again"))
        {
            game.LeaveWonGame();
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu, seconds: 300);
            game.Step();
            game.StartNewGame(options.Has("casual"));
            PlayToTheEnd(game, options);
        }
    }

    private static Outcome PlayToTheEnd(GameDriver game, Options options)
    {
        var bot = new Bot(game, PlayStyle.Named(options.Text("style") ?? PlayStyle.Keen.Name));
        var calendar = M_GameplayResources.SGetData()!;
        for (var year = 1; bot.Outcome == Outcome.Playing; year++)
        {
            if (options.Text("out") is { } folder)
            {
                bot.PlayUntil(() => game.Day % (calendar.daysPerMonth * calendar.monthsPerYear) == PictureDay);
                TakePicture(game, Path.Combine(folder, $"year-{year}.png"));
            }

            bot.PlayUntilYear(year + 1);
            Console.WriteLine($"year {year} {Figures(game)}");
        }

        var unbuilt = Town.Templates.Where(Town.IsNew);
        Console.WriteLine($"unbuilt {string.Join(' ', unbuilt.Select(template => template.m_prefabName))}");
        Console.WriteLine($"outcome {(bot.Outcome == Outcome.Victory ? "victory" : "game_over")}");
        return bot.Outcome;
    }

    /// <summary>From a little farther off each year, as the town grows.</summary>
    private static void TakePicture(GameDriver game, string path)
    {
        game.LookAt(Vector3.Zero);
        game.TurnWheel(-2);
        game.Run(CaptionSeconds);
        game.Picture(path);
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
