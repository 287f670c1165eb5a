/*
 * Checks what can hold up time and what lets it go on: requests by numbered callers to pause the
 * world or freeze the game, the player's own pause, and the chosen speed when one game follows
 * another. The first test talks to M_PauseManager directly, and the others go through keys,
 * buttons and the days that pass.
 */
namespace Flintmere.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// Any two different numbers would do; they only tell the callers apart.
    /// </summary>
    private const int First = 1;
    private const int Second = 2;

    [Fact]
    public void EachCallerHoldsItsRequestUntilItLetsGoAndOnlyTheLastOneResumes()
    {
        using var game = Play.NewGame();
        var pauses = M_PauseManager.GetInstance();
        List<string> heard = [];
        M_EventsManager.SAddListener<EventWorldPause>(_ => heard.Add("pause"));
        M_EventsManager.SAddListener<EventWorldResume>(_ => heard.Add("resume"));

        // Asking twice still makes one request, so a single resume releases First. Second then
        // holds the world alone, and no resume event may be heard yet.
        pauses.PauseGameWorld(First);
        pauses.PauseGameWorld(First);
        pauses.PauseGameWorld(Second);
        pauses.ResumeGameWorld(First);
        // Events reach their listeners in a step of the game, so each check needs one before it.
        game.Step();
        Assert.Equal(["pause"], heard);
        pauses.ResumeGameWorld(Second);
        game.Step();
        Assert.Equal(["pause", "resume"], heard);

        // Freezing counts callers in the same way but acts on Clock.TimeScale at once, so no step
        // is needed.
        pauses.FreezeGame(First);
        pauses.FreezeGame(Second);
        pauses.FreezeGame(Second);
        pauses.ResumeFreezedGame(Second);
        Assert.Equal(0, Clock.TimeScale);
        pauses.ResumeFreezedGame(First);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void ThePlayersPauseOutlastsEveryScreenUntilThePlayerResumes()
    {
        using var game = Play.NewGame();
        (string Open, Action Close)[] screens =
        [
            ("BuildButton", () => game.Press(Key.Escape)),
            ("reports.tribe", () => game.Click("Close")),
            ("MenuButton", () => game.Click("hud.continue")),
            ("BuildButton", () => game.Click("Close")),
        ];
        game.Press(Key.Space);

        // After each screen closes, none may be open, no day may pass, and the button must still
        // offer to resume. The build screen comes twice because it can be closed by key or by
        // button.
        foreach (var (open, close) in screens)
        {
            game.Click(open);
            close();
            Assert.Equal((null, 0, true), (game.Screen, game.DaysIn(seconds: 4), game.CanClick("Resume")));
        }

        game.Press(Key.Space);
        // Two days in 4 seconds is speed one, so the pause has left the speed as it was.
        Assert.Equal((2, true), (game.DaysIn(seconds: 4), game.CanClick("Pause")));
    }

    [Fact]
    public void EveryGameAfterOneLeftAtSpeedThreeStartsAtSpeedOne()
    {
        using var game = Play.Menu();
        game.StartTutorial();
        // The first game is left unsaved and followed by a new one; the second is saved and loaded
        // again, so both ways into a game are tried.
        SpeedUpAndLeave(game, saveTo: 0);
        game.StartNewGame();
        AssertRunsAtSpeedOne(game);

        SpeedUpAndLeave(game, saveTo: 1);
        game.Load(1);
        AssertRunsAtSpeedOne(game);
    }

    private static void SpeedUpAndLeave(GameDriver game, int saveTo)
    {
        game.Click("Faster");
        game.Click("Faster");
        // The game is left paused as well as at speed three, so the next one has to shed both.
        game.Press(Key.Space);
        // Slots count from 1, which leaves 0 free to mean no save.
        if (saveTo > 0)
        {
            game.Save(saveTo);
        }

        game.LeaveToMenu();
    }

    // Closing a screen sets the chosen speed again, so a stale one would show there.
    private static void AssertRunsAtSpeedOne(GameDriver game)
    {
        game.Click("BuildButton");
        game.Click("Close");
        Assert.Equal((1, 1), (M_PauseManager.SGetGameSpeed(), Clock.TimeScale));
        Assert.Equal(2, game.DaysIn(seconds: 4));

        game.Click("Faster");
        // One step up from speed one must read 2; a speed kept from the former game would show
        // another number.
        Assert.Equal("2", game.Find("Speed").GetInChildren<Label>()!.Text);
    }
}
