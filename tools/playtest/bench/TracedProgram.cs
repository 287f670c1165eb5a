using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Flintmere.Playtest;

/// <summary>The published game, running uncapped on the X display and reporting every frame that it shows.</summary>
internal sealed class TracedProgram : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(90);

    private readonly BlockingCollection<(string Scene, double Milliseconds)> _frames = [];
    private readonly Process _process;

    /// <param name="path">The program.</param>
    /// <param name="dataHome">Where it looks for the player's folder.</param>
    public TracedProgram(string path, string dataHome)
    {
        _process = Process.Start(new ProcessStartInfo(path, "--trace-frames")
        {
            RedirectStandardOutput = true,
            Environment =
                { ["XDG_DATA_HOME"] = dataHome, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        new Thread(ReadFrames) { IsBackground = true }.Start();
    }

    public double ResidentMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (double)(1 << 20);
        }
    }

    public void AwaitScene(string scene)
    {
        var watch = Stopwatch.StartNew();
        while (NextFrame().Scene != scene)
        {
            ThrowIfOverdue(watch);
        }
    }

    /// <summary>The milliseconds of every frame not yet asked for, until the condition holds.</summary>
    public List<double> FramesUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        List<double> frames = [];
        do
        {
            ThrowIfOverdue(watch);
            frames.Add(NextFrame().Milliseconds);
        }
        while (_frames.Count > 0 || !condition());
        return frames;
    }

    public List<double> FramesFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        return FramesUntil(() => watch.Elapsed.TotalSeconds >= seconds);
    }

    /// <summary>Moves the pointer to a point of the screen as the engine counts it, y up.</summary>
    public static void PointAt(Vector2 screen) => Bench.Execute(
        "xdotool", "search", "--onlyvisible", "--name", "^Flintmere$",
        "mousemove", "--window", "%1", $"{(int)screen.X}", $"{Display.Size.Y - (int)screen.Y}");

    public static void Click() => Bench.Execute("xdotool", "click", "--delay", "0", "1");

    /// <summary>Forwards for positive notches.</summary>
    public static void TurnWheel(int notches) =>
        Bench.Execute("xdotool", "click", "--delay", "60", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    private static void ThrowIfOverdue(Stopwatch watch)
    {
        if (watch.Elapsed > s_patience)
        {
            throw new PlaytestException("The published program did not do what was asked of it.");
        }
    }

    private (string Scene, double Milliseconds) NextFrame() => _frames.TryTake(out var frame, s_patience)
        ? frame
        : throw new PlaytestException("The published program shows no frames.");

    private void ReadFrames()
    {
        while (_process.StandardOutput.ReadLine()?.Split(' ') is [var scene, var milliseconds])
        {
            _frames.Add((scene, double.Parse(milliseconds, CultureInfo.InvariantCulture)));
        }

        _frames.CompleteAdding();
    }
}
