/*
 * Plays the given game for a set number of days, timing each step and each draw on its own, then
 * prints medians so that a few slow frames do not sway them. Saving is timed afterwards, on the
 * town as the run left it.
 */
using System.Diagnostics;

namespace Flintmere.Playtest;

/// <summary>The figures that need no window: two months at top speed, sixty frames to the second.</summary>
internal static class LogicBench
{
    private const int Days = 60;
    /// <summary>
    /// An odd count gives a true middle, here the fifth of nine.
    /// </summary>
    private const int Saves = 9;

    public static void Run(GameDriver game, string suffix)
    {
        game.Click("Faster");
        game.Click("Faster");
        List<(double LogicMs, double DrawMs, double Bytes)> frames = [];
        // Screens are closed between frames, outside the timed part.
        for (var until = game.Day + Days; game.Day < until; game.CloseScreens())
        {
            // Counts allocations of this thread only; the list's own growth falls after the second
            // reading.
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            game.Draw();
            var drawing = Stopwatch.GetElapsedTime(start) - logic;
            frames.Add(
                (logic.TotalMilliseconds, drawing.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        Bench.Print($"buildings{suffix}", game.Buildings.Count);
        Bench.Print($"settlers{suffix}", game.Settlers.Count);
        Bench.Print($"logic_ms{suffix}", Bench.Median(frames.Select(frame => frame.LogicMs)));
        Bench.Print($"draw_list_ms{suffix}", Bench.Median(frames.Select(frame => frame.DrawMs)));
        Bench.Print($"batches{suffix}", game.Draw().Batches.Length);
        Bench.Print($"alloc_bytes{suffix}", Bench.Median(frames.Select(frame => frame.Bytes)));
        // The mean shows bursts that the median hides: 0, 0 and 900 bytes have a median of 0 and a
        // mean of 300.
        Bench.Print($"mean_alloc_bytes{suffix}", Math.Round(frames.Average(frame => frame.Bytes)));
        Bench.Print($"save_ms{suffix}", Bench.Median(Enumerable.Range(0, Saves).Select(_ => TimeSaving())));
    }

    private static double TimeSaving()
    {
        var watch = Stopwatch.StartNew();
        return M_SaveManager.SWrite(M_SaveManager.SaveId.SAVE2)
            ? watch.Elapsed.TotalMilliseconds
            : throw new PlaytestException("The game could not be saved.");
    }
}
