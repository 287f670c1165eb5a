using System.Diagnostics;

namespace Flintmere.Playtest;

/// <summary>
/// Kills a process that saves again and again. The slot must then load as the old game or as the new one.
/// </summary>
internal static class Kills
{
    private const int Slot = 1;
    private const int LongestLifeMilliseconds = 60;

    /// <summary>With "--victim DIR", this is the process that saves.</summary>
    public static void Run(Options options)
    {
        var seed = options.Number("seed", 1);
        if (options.Text("victim") is { } folder)
        {
            SaveUntilKilled(folder, seed);
            return;
        }

        var random = new Random(seed);
        var times = options.Number("times", 100);
        var (loadedNew, halfWritten) = (0, 0);
        using var game = Play.NewGame(seed);
        game.Save(Slot);
        for (var kill = 1; kill <= times; kill++)
        {
            List<string> attempts = [Describe(game)];
            game.Restart(() => attempts.AddRange(KillWhileSaving(game.Host.DataFolder, (seed * times) + kill, random)));
            halfWritten += Directory.EnumerateFiles(game.PathOf("Saves"), $"save{Slot}.*.tmp").Any() ? 1 : 0;
            game.Load(Slot);
            var loaded = Describe(game);
            loadedNew += loaded == attempts[^1] ? 1 : 0;
            if (loaded != attempts[^1] && loaded != attempts[^2])
            {
                throw new PlaytestException(
                    $"Kill {kill} left \"{loaded}\", neither \"{attempts[^2]}\" nor \"{attempts[^1]}\".");
            }
        }

        Console.WriteLine($"kills {times}");
        Console.WriteLine($"loaded_old {times - loadedNew}");
        Console.WriteLine($"loaded_new {loadedNew}");
        Console.WriteLine($"half_written {halfWritten}");
    }

    private static string Describe(GameDriver game) =>
        $"{M_GameHelper.SGetGameId()} {M_LoadingManager.SGetCurrentGameType()} {game.Research}";

    /// <summary>Answers the games that the victim began to save, in order.</summary>
    private static List<string> KillWhileSaving(string folder, int seed, Random random)
    {
        string[] arguments = [typeof(Kills).Assembly.Location, "kills", "--victim", folder, "--seed", $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(random.Next(LongestLifeMilliseconds));
        if (first is null || victim.HasExited)
        {
            throw new PlaytestException("The saving process ended by itself.");
        }

        victim.Kill();
        victim.WaitForExit();
        return [first, .. victim.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1)];
    }

    private static void SaveUntilKilled(string folder, int seed)
    {
        using var game = new GameDriver(new HeadlessHost(folder) { Seed = seed }, new Int2(1280, 720));
        game.StartNewGame(casual: seed % 2 == 0);

        // The first save of a process goes mostly on compiling, and a kill would never get past that.
        game.Save(Slot + 1);
        do
        {
            M_GameplayResources.STransact(typeof(Kills), 0, 1, "Tells one save from the next");
            Console.WriteLine(Describe(game));
        }
        while (M_SaveManager.SWrite((M_SaveManager.SaveId)Slot));
    }
}
