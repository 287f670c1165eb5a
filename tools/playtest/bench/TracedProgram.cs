using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Flintmere.Playtest;

/// <summary>
/// The published game, running uncapped on the X display and reporting every frame that it shows, and whether a press
/// would land in it.
/// </summary>
internal sealed class TracedProgram : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(90);

    private readonly BlockingCollection<Frame> _frames = [];
    private readonly Process _process;
    private Frame _latest = new("", 0, IsSteady: false);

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

    /// <summary>
    /// Waits, as the headless driver does, until the program's newest frame would take a press where it is aimed.
    /// </summary>
    public void AwaitSteady()
    {
        var watch = Stopwatch.StartNew();
        while (_frames.Count > 0 || !_latest.IsSteady)
        {
            ThrowIfOverdue(watch);
            NextFrame();
        }
    }

    public void Click()
    {
        AwaitSteady();
        Bench.Execute("xdotool", "click", "--delay", "0", "1");
    }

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

    private Frame NextFrame() => _frames.TryTake(out var frame, s_patience)
        ? _latest = frame
        : throw new PlaytestException("The published program shows no frames.");

    private void ReadFrames()
    {
        while (_process.StandardOutput.ReadLine()?.Split(' ') is [var scene, var milliseconds, var input])
        {
            _frames.Add(new Frame(scene, double.Parse(milliseconds, CultureInfo.InvariantCulture), input == "steady"));
        }

        _frames.CompleteAdding();
    }

    private sealed record Frame(string Scene, double Milliseconds, bool IsSteady);
}
