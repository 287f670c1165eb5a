using Flintmere.Scenes;

namespace Flintmere.Playtest;

/// <summary>What a player could not do, or what the game should not have done.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>The whole game on a headless host. Every frame fails on an error or exception in the log.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly Int2 _size;
    private readonly DrawList _drawList = new();
    private LogFaults _faults = null!;
    private bool _expectsFaults;

    public GameDriver(HeadlessHost host, Int2 size)
    {
        Host = host;
        _size = size;
        Launch();
    }

    public HeadlessHost Host { get; }

    public string Scene => SceneDirector.CurrentName;

    /// <summary>The name of the game's open screen, if any.</summary>
    public string? Screen => M_ScreenManager.HasInstance ? M_ScreenManager.SGetCurrentScreen()?.Name : null;

    public int Food => M_GameplayResources.SGetFood();

    public int Research => M_GameplayResources.SGetResearchPoints();

    /// <summary>Days since the game began.</summary>
    public int Day => M_GameplayResources.SGetDaysSinceStartup();

    public IReadOnlyList<ISettler> Settlers => M_SettlersManager.SGetSettlers();

    public IReadOnlyList<IBuilding> Buildings => M_BuildingManager.SGetBuildings();

    public string PathOf(string file) => Path.Combine(Host.DataFolder, file);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var held = Input.HeldPresses;
            Host.Step();
            if (!_expectsFaults)
            {
                _faults.ThrowIfAny();
            }

            ThrowIfHeld(Input.HeldPresses - held);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Step(Scalar.Ceiling(seconds / Host.FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= Host.FrameSeconds)
        {
            if (left <= 0)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for {what} (scene {Scene}, screen {Screen}).");
            }

            Step();
        }
    }

    /// <summary>Plays something that is meant to go wrong, and answers the errors that were logged meanwhile.</summary>
    public List<EngineLogLine> ExpectFaults(Action story)
    {
        _expectsFaults = true;
        try
        {
            story();
            return _faults.Take();
        }
        finally
        {
            _expectsFaults = false;
        }
    }

    /// <summary>Closes the window and starts the program again on the same files.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Runtime.Shutdown();
        if (!_expectsFaults)
        {
            _faults.ThrowIfAny();
        }

        whileClosed?.Invoke();
        Host.Seed++;
        Launch();
    }

    /// <summary>Fills the draw list as the window would for this frame.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(_drawList);
        return _drawList;
    }

    public void Picture(string path) => Screenshot.Save(Draw(), path);

    public void Dispose() => Host.Dispose();

    private void Launch()
    {
        FlintmereGame.Launch(Host);
        Display.Size = _size;
        _faults = new LogFaults();
        WaitUntil(() => Scene == SceneNames.MainMenu);
        Step();
    }
}
