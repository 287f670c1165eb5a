/*
 * Chooses and carries out one random move at a time. MakeOne weighs every move by the state the
 * game is in now, draws one and runs it. Moves describe themselves through note, generally before
 * they act, so that the move that breaks the game is in the record too.
 */
namespace Flintmere.Playtest;

/// <summary>
/// What the monkey can do. This file holds the choice of a move, and the moves that are not the pointer's.
/// </summary>
internal sealed partial class MonkeyMoves(GameDriver game, Random random, Action<string> note)
{
    private static readonly Int2[] s_windowSizes =
        [new(1280, 720), new(640, 360), new(1024, 768), new(1920, 1080), new(2560, 1080), new(700, 1000)];

    private static readonly string[] s_typedTexts =
        ["@log", "@gv", "@q", "@", "1 / 0", "x = \"żółw", "M_ScoreManager.SGetPoints()"];

    /// <summary>
    /// The order matters: the guide is looked up only once the scene and its visibility are
    /// certain.
    /// </summary>
    private bool IsBeingTaught => IsInGame && game.IsShown("Tutorial/Guide") && game.Guide.IsTeaching;

    private bool IsInGame => game.Scene == SceneNames.Game;

    private bool IsOnMap => IsInGame && game.Screen is null;

    private bool IsPlacing => IsOnMap && M_BuildingManager.SIsBuildingStarted();

    private bool MayCheat => IsOnMap && !IsPlacing && !IsBeingTaught && game.CanClick("dev.console");

    public void MakeOne()
    {
        (float Weight, Action Make)[] moves =
        [
            (IsOnMap && !IsPlacing ? 25 : 80, ClickControl),
            (IsOnMap && !IsPlacing ? 25 : 1, ClickInWorld),
            (IsPlacing ? 60 : 0, CarryToSite),
            (IsBeingTaught ? 40 : 0, FollowThePresenter),
            (game.Scene == SceneNames.MainMenu ? 1 : 0, AskForTutorialAgain),
            (4, ClickAnywhere),
            (4, ClickTwiceInOneFrame),
            (3, DragAnywhere),
            (2, HoldWhileTimePasses),
            (1, UseTwoPointers),
            (2, TurnWheel),
            (2, PressKey),
            (game.Screen == "Console" ? 20 : 0.3f, TypeLine),
            (3, () => Wait(random.NextSingle())),
            (IsOnMap ? 12 : 1, () => Wait(random.Next(2, 25))),
            (IsInGame && M_ReplayManager.SIsPlaying() ? 60 : 0, () => Wait(random.Next(2, 25))),
            (0.5f, Resize),
            (0.2f, LeaveAndComeBack),
            (0.1f, Restart),
            (MayCheat ? (game.Food is >= 0 and < 5000 ? 30 : 0.5f) : 0, Cheat),
            (MayCheat ? 1.5f : 0, SkipToNewYear),
            (MayCheat ? 0.05f : 0, LoseAllFood),
        ];
        // Weights are relative shares, not percentages, and 0 rules a move out. Getting rich
        // weighs 30 while food is from 0 to 4999, but 0.5 when it is negative, so a famine is
        // usually left to run its course.
        Pick(moves, move => move.Weight).Make();
        // A move may have hit a quit button. Restarting lets the remaining moves go on.
        if (App.IsQuitRequested)
        {
            Restart();
        }
    }

    /// <summary>Lets real time pass, in long frames.</summary>
    public void Wait(float seconds)
    {
        note($"wait {seconds:0.0} s");
        var frameSeconds = game.Host.FrameSeconds;
        game.Host.FrameSeconds = Clock.LongestFrame;
        game.Run(seconds);
        // Puts the frame length back, or the later moves would run in long frames too.
        game.Host.FrameSeconds = frameSeconds;
    }

    public void FinishAnyTutorial()
    {
        if (IsBeingTaught)
        {
            note($"follow the tutorial from {game.Saying}");
            game.Step(2);
            // Without a key to stop at, this obeys until the teaching ends, and throws if the
            // presenter gets stuck.
            game.FollowTutorial();
        }
    }

    /// <summary>
    /// The list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var left = random.NextSingle() * choices.Sum(weightOf);
        // Subtracts the weights in turn until the draw is used up. With weights 25, 25 and 4 and a
        // draw of 27, the first leaves 2 and the second takes it below 0, so the second is chosen.
        // The first choice stands in if rounding leaves a remainder.
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[0]);
    }

    private void PressKey() => Press(Pick(Enum.GetValues<Key>()));

    // The log is where the console reports a line that makes no sense.
    private void Press(Key key)
    {
        note($"press {key}");
        var faults = game.ExpectFaults(() => game.Press(key, random.NextSingle() / 4));
        // Only faults whose text names the interpreter's Process method are forgiven; the first of
        // any others fails the run.
        faults.RemoveAll(fault => fault.Message.Contains($"{nameof(Interpreter)}.{nameof(Interpreter.Process)}("));
        if (faults.Count > 0)
        {
            throw new PlaytestException(faults[0].Message);
        }
    }

    private void TypeLine()
    {
        var text = Pick(s_typedTexts);
        note($"type {text}");
        game.Type(text);
        // Half the time the text is left standing without Enter, for later moves to meet.
        if (random.Next(2) == 0)
        {
            Press(Key.Enter);
        }
    }

    private void Resize()
    {
        var size = Pick(s_windowSizes);
        note($"resize to {size}");
        Display.Size = size;
        game.Step();
    }

    private void LeaveAndComeBack()
    {
        note("go to the background and back");
        // No frame runs between the two calls.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        game.Step();
    }

    private void Restart()
    {
        note("restart");
        game.Restart();
    }

    private void AskForTutorialAgain()
    {
        note("ask for the tutorial again");
        M_GameSettingsManager.SSetAskForTutorial(true);
    }

    private void Cheat()
    {
        note("get rich");
        game.OpenEverything();
    }

    private void LoseAllFood()
    {
        note("lose all food");
        // Takes the whole store and 5000 more: with 200 in store, the change is -5200.
        M_GameplayResources.STransact(typeof(Monkey), -game.Food - 5000, 0, "Famine");
    }

    // Years take too long to wait for, and the conventions and the endings come only with them.
    private void SkipToNewYear()
    {
        note("skip to the end of the year");
        // In year 3 this asks for the eve of year 4, so the turn of the year itself is still
        // played.
        game.SetEveOfYear(M_GameplayResources.SGetYear() + 1);
    }
}
