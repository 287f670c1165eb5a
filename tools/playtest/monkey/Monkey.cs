/*
 * Drives one game with random moves, all of them following from a single seed. Act asks
 * MonkeyMoves for a move, draws, and after every hundredth move runs the deeper checks. The moves
 * report back through Note, which keeps the latest of them, so that a failure of any kind can be
 * rethrown with the steps that led to it.
 */
namespace Flintmere.Playtest;

/// <summary>
/// Plays at random. Fails on a logged error, on books that do not agree, and on a state with no way out.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int ActionsBetweenChecks = 100;
    private const int ActionsRemembered = 40;
    private const int TownYear = 4;

    private readonly GameDriver _game;
    private readonly MonkeyMoves _moves;
    private readonly Queue<string> _lastActions = [];
    private readonly int _seed;
    /// <summary>
    /// A field rather than a local of the loop, because Note stamps it on each remembered move.
    /// </summary>
    private int _action;

    /// <summary>
    /// Every second seed cheats, every third plays with fingers, and every fifth takes over a bot's town.
    /// </summary>
    public Monkey(int seed)
    {
        _seed = seed;
        // Seed 6 cheats and uses fingers from the main menu; seed 15 uses fingers in a bot's town,
        // without cheats.
        _game = Play.Menu(seed, seed % 3 == 0 ? DeviceType.Handheld : DeviceType.Desktop);
        _game.FlipSwitches(seed % 2 == 0 ? ["m_enableReplay", "m_enableConsole"] : ["m_enableReplay"]);
        if (seed % 5 == 0)
        {
            _game.StartNewGame();
            new Bot(_game, PlayStyle.Keen).PlayUntilYear(TownYear);
            _game.Save(1);
        }

        _moves = new MonkeyMoves(_game, new Random(seed), Note);
    }

    public MonkeyTally Tally { get; } = new();

    /// <summary>With "--out DIR", a picture of the screen on which it failed.</summary>
    public static void Run(Options options)
    {
        var seed = options.Number("seed", 1);
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Act(options.Number("actions", 1000));
        }
        catch (PlaytestException) when (options.Text("out") is { } folder)
        {
            // Must happen inside the catch, while the game still exists: leaving the method
            // disposes of it.
            monkey._game.Picture(Path.Combine(folder, $"monkey-{seed}.png"));
            throw;
        }

        Console.WriteLine(monkey.Tally);
    }

    public void Act(int actions)
    {
        try
        {
            for (_action = 1; _action <= actions; _action++)
            {
                Tally.Watch();
                _moves.MakeOne();
                _game.Draw();
                // The count starts at 1, so 250 actions are checked after 100 and 200, and the
                // last 50 are not.
                if (_action % ActionsBetweenChecks == 0)
                {
                    Check();
                }
            }
        }
        catch (Exception error)
        {
            throw new PlaytestException($"Seed {_seed} failed after:\n{string.Join('\n', _lastActions)}\n{error}");
        }
    }

    public void Dispose() => _game.Dispose();

    private void Check()
    {
        new WayOut(_game, _moves).Find();
        _game.Step(3);
        // The audits need a running game and are passed over in other scenes.
        if (_game.Scene == SceneNames.Game)
        {
            new Audit(_game).CheckSettlers();
            CheckPlots();
        }
    }

    private void CheckPlots()
    {
        HashSet<Cell> taken = [];
        // Add claims each cell and answers false for one already claimed, so the building named is
        // the later of the two in the list.
        if (_game.Buildings.FirstOrDefault(building => !building.GetOccupiedTiles().All(taken.Add)) is { } intruder)
        {
            throw new PlaytestException(
                $"{intruder.GetName()} at {intruder.GetPosition()} stands on another building.");
        }
    }

    private void Note(string action)
    {
        var screen = _game.Scene == SceneNames.Game ? _game.Screen ?? "map" : _game.Scene;
        _lastActions.Enqueue($"  {_action} [{screen}] {action}");
        if (_lastActions.Count > ActionsRemembered)
        {
            _lastActions.Dequeue();
        }
    }
}
