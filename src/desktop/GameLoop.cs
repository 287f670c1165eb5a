using System.Diagnostics;

namespace Flintmere.Desktop;

/// <summary>Opens the window and runs the engine's frames in it.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>By then a scene has everything that it loads after it starts.</summary>
    private const int FramesToSettle = 8;

    private readonly GameWindow _window = new();
    private readonly DrawList _picture = new();
    private readonly EventPump _events;
    private readonly Renderer _renderer;
    private string _scene = "";
    private long _framesInScene;

    /// <exception cref="PlatformException">There is no display, or no way to draw on it.</exception>
    public GameLoop()
    {
        _events = new EventPump(_window);
        _renderer = new Renderer(_window);
    }

    /// <summary>Plays in real time, at the frame rate that the game asks for, until it quits.</summary>
    /// <param name="isTraced">Lifts the limit on the frame rate, and prints how long each frame took.</param>
    public void Run(bool isTraced)
    {
        _window.SetIcon("window/icon");
        Display.DotsPerInch = _window.DotsPerInch;
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!App.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (isTraced)
            {
                FrameTrace.Print(Stopwatch.GetElapsedTime(now));
            }
            else
            {
                pacer.WaitForNextFrame(Display.TargetFrameRate);
            }
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>One whole frame, from input to picture, with no waiting.</summary>
    private void RunFrame(float seconds)
    {
        Display.Size = _window.PixelSize;
        _events.Pump();
        Runtime.Frame(seconds);
        _window.AcceptsText = Input.Focus is not null;
        FreeMemoryOfLastScene();
        if (!_window.IsMinimized)
        {
            _renderer.Textures.Maintain();
            Runtime.Draw(_picture);
            _renderer.Present(_picture, Display.VerticalSync);
        }
    }

    private void FreeMemoryOfLastScene()
    {
        if (_scene != SceneDirector.CurrentName)
        {
            (_scene, _framesInScene) = (SceneDirector.CurrentName, 0);
            _renderer.Textures.Clear();
        }
        else if (++_framesInScene == FramesToSettle)
        {
            // Now, while a pause goes unnoticed, and not at some moment of play.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
