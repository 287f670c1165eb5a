/*
 * Times the start-up, loading, frames and memory of the published program and prints the figures
 * through Bench. Run gives the program its own copy of the player's folder, times separate
 * launches, then keeps one process in _program for the remaining steps. Two games advance
 * together: Aim clicks in the headless one and moves the real pointer, then Click presses in the
 * window and watches what follows. The steps share one town and depend on their order, since each
 * starts from the screen where the last one left both games.
 */
using System.Diagnostics;

namespace Flintmere.Playtest;

/// <summary>
/// Plays the published program with the real pointer. The headless game makes every click first, on its own copy of
/// the same save, and so tells where the button is.
/// </summary>
internal sealed class WindowBench(GameDriver game, string path)
{
    /// <summary>
    /// A part of the names that Run prints, separated by spaces; reload_s, for one, is printed but
    /// not listed. Each must match the name given to Bench.Print.
    /// </summary>
    public const string Figures = "menu_s load_s frame_ms worst_frame_ms far_frame_ms rss_mb";

    private const int Launches = 5;
    private const int Loads = 10;

    /// <summary>The map and its figures come in over the first frames of the scene.</summary>
    private const int FramesUntilPlayable = 10;

    private const int ZoomNotches = 20;

    /// <summary>How long the frames that follow a click or a turn of the wheel are watched.</summary>
    private const double FollowingSeconds = 0.4;
    private const double SampleSeconds = 4;

    private static readonly string[] s_hudButtons = ["BuildButton", "reports.tribe", "MenuButton"];

    private readonly string _dataHome = game.PathOf("window");
    /// <summary>
    /// Null until Run has timed the launches, so TimeLoad, Click and the Measure methods can't be
    /// used before that.
    /// </summary>
    private TracedProgram _program = null!;

    private string SavesFolder => Path.Combine(_dataHome, "Flintmere", "Saves");

    public void Run()
    {
        game.Restart(whileClosed: CopyPlayerFolder);
        Bench.Print("menu_s", Bench.Median(Enumerable.Range(0, Launches).Select(_ => TimeLaunch())));

        using var program = _program = new TracedProgram(path, _dataHome);
        program.AwaitScene(SceneNames.MainMenu);
        Bench.Print("menu_frame_ms", Bench.Median(program.FramesFor(1)));
        Bench.Print("load_s", TimeLoad());
        MeasureMonthsTurn();
        Bench.Print("rss_mb", program.ResidentMegabytes);
        MeasureZoom();
        MeasureScreens();
        MeasureReloads();
    }

    private void CopyPlayerFolder()
    {
        foreach (var file in Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_dataHome, "Flintmere", Path.GetRelativePath(game.Host.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Throws if the target exists, so the folder must not hold an earlier copy.
            File.Copy(file, copy);
        }
    }

    private double TimeLaunch()
    {
        var watch = Stopwatch.StartNew();
        using var program = new TracedProgram(path, _dataHome);
        program.AwaitScene(SceneNames.MainMenu);
        // Read before the using disposes of the program, so killing it is not timed.
        return watch.Elapsed.TotalSeconds;
    }

    private double TimeLoad()
    {
        Click("menu.play");
        Aim($"Slot{StagedTown.Slot}");
        // Both waits come before the clock starts, so the headless game's own loading and the
        // window's catching up with the pointer stay out of the figure.
        game.AwaitGame();
        _program.AwaitSteady();
        var watch = Stopwatch.StartNew();
        _program.Click();
        // Each call takes frames up to the next one of the game scene, so the clock stops at the
        // tenth such frame.
        for (var frame = 0; frame < FramesUntilPlayable; frame++)
        {
            _program.AwaitScene(SceneNames.Game);
        }

        var seconds = watch.Elapsed.TotalSeconds;
        if (game.Screen is not null)
        {
            Click("Close");
        }

        return seconds;
    }

    // The first of the run, with its report and its autosave, is the dearest.
    private void MeasureMonthsTurn()
    {
        Click("Faster");
        Click("Faster");
        var start = DateTime.Now;
        // The folder's write time moves when an entry is added or replaced, which is how the
        // autosave shows from outside the process.
        var frames = _program.FramesUntil(() => Directory.GetLastWriteTime(SavesFolder) > start);
        Bench.Print("frame_ms", Bench.Median(frames));
        Bench.Print("worst_frame_ms", frames.Concat(_program.FramesFor(1)).Max());
        game.WaitUntil(() => game.Screen is not null);
        game.Step(2);
        Click("Close");
    }

    private void MeasureZoom()
    {
        TracedProgram.PointAt(Display.Bounds.Center);
        TracedProgram.TurnWheel(-ZoomNotches);
        // Takes in the frames queued while the wheel turned, so that the far sample after it does
        // not start with them.
        var zooming = _program.FramesFor(FollowingSeconds);
        Bench.Print("far_frame_ms", Bench.Median(_program.FramesFor(SampleSeconds)));
        TracedProgram.TurnWheel(ZoomNotches);
        Bench.Print("worst_zoom_frame_ms", zooming.Concat(_program.FramesFor(FollowingSeconds)).Max());
    }

    private void MeasureScreens()
    {
        List<double> opening = [];
        foreach (var button in s_hudButtons)
        {
            opening.Add(Click(button));
            Click("Close");
        }

        Bench.Print("worst_screen_frame_ms", opening.Max());
        Click("MenuButton");
        Bench.Print("save_frame_ms", Click("Slot2"));
        Click("Close");
    }

    private void MeasureReloads()
    {
        List<(double Seconds, double Megabytes)> loads = [];
        while (loads.Count < Loads)
        {
            Click("MenuButton");
            Click("hud.leave");
            // Not Click, because the wait here is for the menu scene and not for a fixed time.
            // TimeLoad needs both games at the menu.
            Aim("hud.leave-yes");
            _program.Click();
            _program.AwaitScene(SceneNames.MainMenu);
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
            game.Step();
            loads.Add((TimeLoad(), _program.ResidentMegabytes));
        }

        Bench.Print("reload_s", Bench.Median(loads.Select(load => load.Seconds)));
        foreach (var (index, load) in loads.Index())
        {
            // Printed load by load, as a median would hide memory that keeps growing.
            Bench.Print($"rss_mb_reload_{index + 1}", load.Megabytes);
        }
    }

    private void Aim(string button)
    {
        // This click leaves Input.MousePosition on the button, so it has to come before the
        // pointer is moved.
        game.Click(button);
        TracedProgram.PointAt(Input.MousePosition);
    }

    /// <summary>Answers the longest of the frames that followed.</summary>
    private double Click(string button)
    {
        Aim(button);
        _program.Click();
        return _program.FramesFor(FollowingSeconds).Max();
    }
}
