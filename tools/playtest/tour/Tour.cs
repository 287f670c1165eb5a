namespace Flintmere.Playtest;

/// <summary>Reaches every screen by clicks, checks it and takes its picture.</summary>
public sealed class Tour(Options options)
{
    /// <summary>Each leg starts at the main menu of a fresh installation.</summary>
    private static readonly Dictionary<string, Action<Tour, GameDriver>> s_legs = new()
    {
        ["menu"] = MenuTour.Walk,
        ["tutorial"] = TutorialTour.WalkLessons,
        ["skip"] = TutorialTour.WalkSkipping,
        ["hints"] = TutorialTour.WalkHints,
        ["buildings"] = BuildingsTour.Walk,
        ["build"] = BuildTour.Walk,
        ["developer"] = DeveloperTour.Walk,
        ["village"] = VillageTour.Walk,
        ["progression"] = ProgressionTour.Walk,
    };

    private readonly List<string> _problems = [];
    private readonly HashSet<string?> _screensSeen = [];
    private readonly HashSet<string> _screensKnown = [];
    private string _leg = "";
    private int _stops;

    /// <summary>With "--leg NAME", only that leg.</summary>
    public static void Run(Options options) => new Tour(options).WalkLegs();

    /// <summary>Lets the screen settle, checks it, and takes its picture if there is a folder for it.</summary>
    public void Stop(GameDriver game, string name, float settleSeconds = 0.3f)
    {
        Check(game, name, settleSeconds);
        _stops++;
        if (options.Text("out") is { } folder)
        {
            game.Picture(Path.Combine(folder, $"{_leg}-{name}.png"));
        }
    }

    /// <summary>
    /// Judges a stop's screen a while longer, until it finds a problem, as what moves in real time goes on moving. The
    /// game's own time stands still meanwhile, so that the rest of the leg plays as it would have. Answers whether it
    /// found one.
    /// </summary>
    public bool Watch(GameDriver game, string name, Func<IEnumerable<string>> audit, float seconds)
    {
        const float Glance = 0.1f;
        return Frozen(() =>
        {
            for (var watched = 0f; watched < seconds; watched += Glance)
            {
                game.Run(Glance);
                if (Judge(name, audit()))
                {
                    return true;
                }
            }

            return false;
        });
    }

    /// <summary>As <see cref="Watch"/>, while the hand moves through the points, judged at every frame.</summary>
    public bool Reach(GameDriver game, string name, Func<IEnumerable<string>> audit, params Vector2[] through)
    {
        var found = false;
        return Frozen(() =>
        {
            game.MoveHand(() => found = found || Judge(name, audit()), through);
            return found;
        });
    }

    /// <summary>Notes the first of the problems, if there is one, and answers whether there was.</summary>
    public bool Judge(string name, IEnumerable<string> problems)
    {
        if (problems.FirstOrDefault() is not { } problem)
        {
            return false;
        }

        _problems.Add($"{_leg}-{name}: {problem}");
        return true;
    }

    /// <summary>A stop without a picture, for a screen that has been seen already with other texts.</summary>
    public void Check(GameDriver game, string name, float settleSeconds = 0.05f)
    {
        InputQueue.MoveMouse(-Vector2.One);
        game.Run(settleSeconds);
        game.Draw();
        NoteScreens(game);
        _problems.AddRange(ScreenAudit.Problems().Select(problem => $"{_leg}-{name}: {problem}"));
    }

    private bool Frozen(Func<bool> story)
    {
        M_PauseManager.SFreezeGame(GetHashCode());
        try
        {
            return story();
        }
        finally
        {
            M_PauseManager.SResumeFreezedGame(GetHashCode());
        }
    }

    private void NoteScreens(GameDriver game)
    {
        if (SceneDirector.Root.GetInChildren<M_ScreenManager>() is { } manager)
        {
            _screensKnown.UnionWith(manager.screensToBeInitializedOnStart.Select(screen => screen.Name));
            _screensSeen.Add(game.Screen);
        }
    }

    private void WalkLegs()
    {
        foreach (var (leg, walk) in s_legs.Where(leg => leg.Key == (options.Text("leg") ?? leg.Key)))
        {
            _leg = leg;
            using var game = Play.Menu(options.Number("seed", 7), size: options.Size("size", new Int2(1280, 720)));
            game.ChooseLanguage(options.Text("lang") ?? "en");

            // A leg that cannot go on still reports what it found on the way.
            try
            {
                walk(this, game);
            }
            catch (PlaytestException stuck)
            {
                _problems.Add($"{leg}: {stuck.Message}");
            }
        }

        if (!options.Has("leg"))
        {
            _problems.AddRange(
                _screensKnown.Except(_screensSeen).Select(screen => $"no leg stops at the screen {screen}"));
        }

        Console.WriteLine($"screens {_stops}");
        Console.WriteLine($"problems {_problems.Count}");
        if (_problems.Count > 0)
        {
            throw new PlaytestException(string.Join('\n', _problems.Prepend("The tour found:")));
        }
    }
}
