/*
 * Plays through the seeds from 1 upwards, one fresh game each, and gathers the warnings logged
 * while the map is generated along with whatever MapSurvey finds on it. A map with problems does
 * not stop the run: the totals are printed first, and only then does an exception fail it.
 */
namespace Flintmere.Playtest;

/// <summary>Starts a game on each of many seeds, checks its map, and takes pictures of the first few.</summary>
public static class MapGallery
{
    private const int Pictured = 4;
    private const float WholeMapZoom = 100;

    public static void Run(Options options)
    {
        var seeds = options.Number("seeds", 20);
        var unplayable = 0;
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = Play.Menu(seed);
            List<string> problems = [];
            // Listens before the game starts, because the map is generated during the start.
            EngineLog.Written += line => problems.AddRange(line.Level == EngineLogLevel.Warning ? [line.Message] : []);
            game.Host.FrameSeconds = Clock.LongestFrame;
            game.StartNewGame();
            problems.AddRange(new MapSurvey().FindProblems());
            problems.ForEach(problem => Console.WriteLine($"problem seed {seed}: {problem}"));
            // Counts maps, not problems: a map with three problems adds 1.
            unplayable += problems.Count > 0 ? 1 : 0;
            if (seed <= Pictured && options.Text("out") is { } folder)
            {
                TakePictures(game, Path.Combine(folder, $"map-{seed}"));
            }
        }

        Console.WriteLine($"maps {seeds}");
        Console.WriteLine($"playable {seeds - unplayable}");
        if (unplayable > 0)
        {
            throw new PlaytestException($"{unplayable} maps have problems.");
        }
    }

    private static void TakePictures(GameDriver game, string name)
    {
        game.Picture($"{name}-start.png");
        game.TurnWheel(20);
        game.Picture($"{name}-nearest.png");
        game.TurnWheel(-20);
        game.Picture($"{name}-farthest.png");
        // Comes after the other pictures, which show the map with its fog.
        M_GameHelper.SSetGroupActive(M_GameHelper.Group.FOG, false);
        Camera.Main!.Size = WholeMapZoom;
        game.Picture($"{name}-whole.png");
    }
}
