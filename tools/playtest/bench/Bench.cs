/*
 * Times a staged town of 100 buildings and, unless only the window is wanted, one of 400 whose
 * figures end in "_400". LogicBench takes the figures without a window and WindowBench those that
 * need one, while the helpers here print, take medians and run other programs.
 */
using System.Diagnostics;

namespace Flintmere.Playtest;

/// <summary>
/// "bench [--program PATH] [--only logic|window]": how fast the game is in a late town. The figures that need a
/// window are taken from the published program, which is published first unless one is given.
/// </summary>
internal static class Bench
{
    public static void Run(Options options)
    {
        var only = options.Text("only");
        // The braces dispose of this game before the larger one is loaded.
        using (var game = StagedTown.Load(buildings: 100, settlers: 80))
        {
            if (only != "window")
            {
                LogicBench.Run(game, suffix: "");
            }

            if (only != "logic")
            {
                MeasureWindow(game, options);
            }
        }

        if (only != "window")
        {
            using var game = StagedTown.Load(buildings: 400, settlers: 400);
            LogicBench.Run(game, suffix: "_400");
        }
    }

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>
    /// Needs at least one sample. An even count gives the upper of the middle two: 1, 2, 3, 4 gives
    /// 3.
    /// </summary>
    public static double Median(IEnumerable<double> samples)
    {
        List<double> sorted = [.. samples.Order()];
        return sorted[sorted.Count / 2];
    }

    /// <summary>Runs another program to its end.</summary>
    public static void Execute(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Output is read before waiting, since a child blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed. {output}");
        }
    }

    private static void MeasureWindow(GameDriver game, Options options)
    {
        // Without a display the figures are reported as skipped, and the run still succeeds.
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine(
                $"skipped {WindowBench.Figures} (they need an X display of 1280x720 or more, and xdotool)");
            return;
        }

        // Publishing happens only when no program is given.
        new WindowBench(game, options.Text("program") ?? Publish()).Run();
    }

    private static string Publish()
    {
        Execute(Repository.PathOf("tools/publish.sh"), "linux-x64");
        return Repository.PathOf("publish/linux-x64/Flintmere");
    }
}
