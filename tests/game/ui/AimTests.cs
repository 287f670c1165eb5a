/*
 * Checks that a click aimed at one thing does nothing when the screen beneath it changed by
 * itself, and that what the player opens or closes answers at once. Each test starts its own game
 * through Play, works out a point on the display from a control or building, and clicks there or
 * queues the press and the release one by one. Clicks that must be ignored because they come too
 * soon are made inside WithinHold, while those that must count come after Input.SettlingSeconds
 * have run, or inside AtOnce.
 */
using Flintmere.Scenes;

namespace Flintmere.Tests;

/// <summary>A click aimed at what was there a moment ago, before something took its place by itself.</summary>
public sealed class AimTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickAimedAtSkipAsTheIntroEndsOpensNothing(bool pressedBeforeTheEnd)
    {
        using var game = Play.Menu();
        game.OpenPlayScreen();
        game.Click("menu.new-game");
        game.WaitUntil(() => game.Scene == SceneNames.Intro);
        game.Run(Input.SettlingSeconds);
        // Measured now, while the intro's skip box exists; the same point is clicked for the rest
        // of the test, after the scene has changed.
        var skip = UiCanvas.ScreenRect(SceneDirector.Root.GetInChildren<UI_IntroSkip>()!.Box).Center;
        // With true, the press falls in the intro and only its release reaches the game. With
        // false, the whole click comes after the change, its press within the hold.
        if (pressedBeforeTheEnd)
        {
            game.QueuePointer(skip, TouchPhase.Began);
        }

        game.WaitUntil(() => game.Scene == SceneNames.Game);
        // Without this the test could pass for nothing: the game's menu button has to lie exactly
        // where skip was, so that a click let through would open GameMenu.
        Assert.Equal(game.Find("MenuButton"), Input.HitTest(skip));
        if (!pressedBeforeTheEnd)
        {
            game.WithinHold(() =>
            {
                game.QueuePointer(skip, TouchPhase.Began);
                game.Step();
            });
        }

        game.QueuePointer(skip, TouchPhase.Ended);
        game.Step();
        Assert.Null(game.Screen);

        // The same point does open the menu once the settling time has run, so the null above came
        // from the hold and not from a dead button.
        game.Run(Input.SettlingSeconds);
        game.ClickAt(skip);
        Assert.Equal("GameMenu", game.Screen);
    }

    /// <summary>A screen that opens by itself, and its own button that a click aimed at the map may land on.</summary>
    [Theory]
    [InlineData("Report", "reports.carry-on")]
    [InlineData("FoodDelivery", "reports.thanks")]
    public void AScreenThatOpensByItselfIgnoresAClickOnItsButtonForAMoment(string screen, string button)
    {
        using var game = Play.NewGame();
        game.PassTimeUntil(() => game.Screen == screen);
        var aim = UiCanvas.ScreenRect((UiObject)game.Find(button)).Center;

        game.WithinHold(() => game.ClickAt(aim));
        Assert.Equal(screen, game.Screen);

        game.Run(Input.SettlingSeconds);
        game.ClickAt(aim);
        Assert.NotEqual(screen, game.Screen);
    }

    [Fact]
    public void AClickAimedAtAScreenThatClosedByItselfOpensNothingBeneathIt()
    {
        using var game = Play.NewGame();
        game.Click("BuildButton");
        game.Run(Input.SettlingSeconds);
        var aim = UiCanvas.ScreenRect((UiObject)game.Find("BuildButton")).Center;

        // Closed from code rather than by a click or key of the player, so the spot measured above
        // now belongs to the map view by itself, and the hold applies.
        M_ScreenManager.SCloseAll();
        game.WithinHold(() => game.ClickAt(aim));

        Assert.Null(game.Screen);
    }

    [Fact]
    public void AKeyThatRepeatsAsAReportOpensDoesNotLetAClickOnItThrough()
    {
        using var game = Play.NewGame();
        InputQueue.PressKey(Key.D);
        // Each check presses the key again without a release, as a held key repeats, and only then
        // looks at the screen. A repeat is therefore given in the very check that first sees the
        // report, and it must not end the hold.
        game.PassTimeUntil(() =>
        {
            InputQueue.PressKey(Key.D);
            return game.Screen == "Report";
        });

        game.WithinHold(() => game.ClickAt(UiCanvas.ScreenRect((UiObject)game.Find("reports.carry-on")).Center));
        InputQueue.ReleaseKey(Key.D);
        game.Step();

        Assert.Equal("Report", game.Screen);
    }

    [Fact]
    public void AClickOnTheMapInTheFrameThatAReportComesDoesNotLetTheNextOneThrough()
    {
        using var game = Play.NewGame();
        var map = Display.Size.ToVector() / 2;
        // The hold is wrapped round the wait as well as the last click, because each check queues
        // a whole click on the map before it looks at the screen. The check that finds the report
        // has thus just queued one, which must not use up the protection meant for the click on
        // the button.
        game.WithinHold(() =>
        {
            game.PassTimeUntil(() =>
            {
                game.QueuePointer(map, TouchPhase.Began);
                game.QueuePointer(map, TouchPhase.Ended);
                return game.Screen == "Report";
            });

            game.ClickAt(UiCanvas.ScreenRect((UiObject)game.Find("reports.carry-on")).Center);
        });

        Assert.Equal("Report", game.Screen);
    }

    [Fact]
    public void APressOnABuildingThatAReportCoversBeforeItsReleaseOpensNothing()
    {
        using var game = Play.NewGame();
        var tent = game.Build("Hide Tent");
        game.LookAt(tent.GetPosition());
        var aim = game.SpotOn(tent);

        game.QueuePointer(aim, TouchPhase.Began);
        game.Step();
        // Frames of the greatest length get through the wait for a screen in fewer steps. The
        // short frame is set again before the settling time is run.
        game.Host.FrameSeconds = Clock.LongestFrame;
        game.WaitUntil(() => game.Screen is not null, seconds: 120);
        game.Host.FrameSeconds = 1 / 60f;
        // Whichever screen came is remembered rather than named. The settling time runs out before
        // the release, so the hold alone cannot explain a pass: the release has to be ignored
        // because its press began on the building.
        var opened = game.Screen;
        game.Run(Input.SettlingSeconds);
        game.QueuePointer(aim, TouchPhase.Ended);
        game.Step();

        Assert.Equal(opened, game.Screen);
    }

    /// <summary>Each control to click at once after the one before, and the screen that it leaves open.</summary>
    public static TheoryData<string[]> OwnWays => new()
    {
        { ["BuildButton", "Build", "id0", "BuildingInfo", "Previous", "Build", "Close", ""] },
        { ["BuildButton", "Build", "id0", "BuildingInfo", "build.build", ""] },
        { ["BuildButton", "Build", "Escape", "", "MenuButton", "GameMenu", "Escape", ""] },
        { ["MenuButton", "GameMenu", "hud.quit", "QuitQuestion", "hud.quit-no", "GameMenu"] },
        { ["MenuButton", "GameMenu", "hud.leave", "LeaveQuestion", "hud.leave-no", "GameMenu", "hud.continue", ""] },
        { ["MenuButton", "GameMenu", "hud.leave", "LeaveQuestion", "Escape", ""] },
    };

    [Theory]
    [MemberData(nameof(OwnWays))]
    public void WhatThePlayerOpensOrClosesAnswersTheNextClickAtOnce(string[] steps)
    {
        using var game = Play.NewGame();
        game.Run(Input.SettlingSeconds);
        game.AtOnce(() =>
        {
            // Steps come in pairs, a control at i and the screen expected after it at i + 1. In
            // the first row, i = 4 clicks Previous in BuildingInfo and expects Build again.
            for (var i = 0; i < steps.Length; i += 2)
            {
                if (steps[i] == "Escape")
                {
                    game.Press(Key.Escape);
                }
                else
                {
                    game.ClickAt(UiCanvas.ScreenRect(Reachable(game, steps[i])).Center);
                }

                // The step's name stands on both sides, so it cannot cause a failure itself, but
                // the message then tells which step went wrong.
                Assert.Equal((steps[i], steps[i + 1]), (steps[i], game.Screen ?? ""));
            }
        });
    }

    [Fact]
    public void EscClosesAScreenThatOpenedByItselfAtOnce()
    {
        using var game = Play.NewGame();
        game.PassTimeUntil(() => game.Screen == "Report");

        // No settling time is run first: the hold that stops clicks on such a screen must not stop
        // Escape.
        game.Press(Key.Escape);

        Assert.Null(game.Screen);
    }

    /// <summary>
    /// Passes over a control of the same name that is covered, so a click goes only to one the
    /// player could reach. When none is found it throws with the name of the open screen, which
    /// makes a wrong step fail here.
    /// </summary>
    private static UiObject Reachable(GameDriver game, string name) =>
        game.Controls.Find(control => control.Owner.Name == name && GameDriver.IsUncovered(control.Box))?.Box
        ?? throw new PlaytestException($"No control named \"{name}\" can be clicked (screen {game.Screen}).");
}
