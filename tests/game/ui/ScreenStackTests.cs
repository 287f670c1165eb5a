/*
 * Plays a freshly started game through clicks and keys and checks which screen is open, whether
 * the clock runs and what a press can reach. Each test makes its own game with Play.NewGame and
 * disposes of it at the end, so the history of screens begins empty. game.Screen is null when no
 * screen is open. Clock.TimeScale is static state read next to it: 0 under the Build screen, 1
 * once everything is closed.
 */
namespace Flintmere.Tests;

public sealed class ScreenStackTests
{
    [Fact]
    public void BackReturnsThroughTheHistoryAndCloseEndsItAll()
    {
        using var game = Play.NewGame();
        game.Click("BuildButton");
        Assert.False(game.CanClick("Previous"));
        // This goes one level deeper than Build, so Previous has somewhere to return to. It must
        // land on Build with the clock still at 0, not restart the game.
        game.Click("id0");
        game.Click("Previous");
        Assert.Equal(("Build", 0), (game.Screen, Clock.TimeScale));

        // Close is pressed from the second level, which shows that it drops the whole history and
        // not just the top screen.
        game.Click("id1");
        game.Click("Close");

        Assert.Equal((null, 1), (game.Screen, Clock.TimeScale));
    }

    /// <summary>A screen that opens by itself, and the button that the player was clicking as it did.</summary>
    public static TheoryData<string, string> Surprises => new()
    {
        { "Report", "BuildButton" },
        { "Report", "MenuButton" },
        { "FoodDelivery", "BuildButton" },
        { "FoodDelivery", "MenuButton" },
    };

    [Theory]
    [MemberData(nameof(Surprises))]
    public void AScreenThatOpensAsThePlayerClicksElsewhereStaysUntilAClickBesideIt(string screen, string aimedAt)
    {
        using var game = Play.NewGame();
        // The point is taken while the button is still in the open, because the click below must
        // land there after the screen has appeared.
        var aim = UiCanvas.ScreenRect((UiObject)game.Find(aimedAt)).Center;
        game.PassTimeUntil(() => game.Screen == screen);

        // A click that was meant for the button must do nothing here: it neither closes the new
        // screen nor opens the one behind the button.
        game.WithinHold(() => game.ClickAt(aim));
        Assert.Equal(screen, game.Screen);

        game.ClickBeside();
        Assert.Null(game.Screen);
    }

    [Fact]
    public void TheMomentBeforeAClickBesideCountsAgainWhenAnotherScreenTakesThePlace()
    {
        using var game = Play.NewGame();
        game.Click("BuildButton");
        // After this second the Build screen has its own opening moment behind it, so the unheeded
        // click below can be due to nothing but a moment begun anew by BuildingInfo.
        game.Run(1);
        game.Click("id0");

        game.AtOnce(() => game.ClickAt(GameDriver.Beside));
        Assert.Equal("BuildingInfo", game.Screen);

        // Once that moment is over, a click beside the screen goes back one step, to Build, and
        // does not end the history.
        game.ClickBeside();
        Assert.Equal("Build", game.Screen);
    }

    [Fact]
    public void KeysPressOnlyTheButtonsThatAreWithinReach()
    {
        using var game = Play.NewGame();
        game.Click("BuildButton");
        // If Space reached the pause button under the open menu, the clock would still stand at 0
        // after Escape. With no screen open, the same key stops and restarts it.
        game.Press(Key.Space);
        game.Press(Key.Escape);
        Assert.Equal((null, 1), (game.Screen, Clock.TimeScale));

        game.Press(Key.Space);
        Assert.Equal(0, Clock.TimeScale);
        game.Press(Key.Space);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheBuildMenuKeepsItsFilterAndSaysWhenNothingPasses()
    {
        using var game = Play.NewGame();
        game.Click("BuildButton");
        game.Click("build.built");
        Assert.True(game.Shows(Localization.Get("build.empty-built")));
        game.Click("build.monuments");
        Assert.True(game.Shows(Localization.Get("build.empty")));
        game.Click("build.houses");
        game.Click("Close");

        // The houses filter was chosen before closing and must still hold. It lets one building
        // through, so id1 is missing, though the first test can click it in a newly opened menu.
        game.Click("BuildButton");

        Assert.Equal((true, false), (game.CanClick("id0"), game.CanClick("id1")));
    }

    [Fact]
    public void ASecondResearchNoticeRefillsTheOpenViewer()
    {
        using var game = Play.NewGame();
        // Both unlocks are published before the notice is clicked, so the viewer has a second text
        // waiting while it shows the first.
        M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(4, publishEvent: true));
        M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(5, publishEvent: true));
        game.Run(2.5f);
        game.Click("ResearchNotice");
        Assert.True(game.Shows("Look for Fishing Hut"));

        // Calling ShowViewer on the open viewer must move on to the next text in place, with the
        // same screen still on top.
        game.Find("ResearchViewer").Require<UI_ScreenEventsViewer>().ShowViewer();

        Assert.Equal("ResearchViewer", game.Screen);
        Assert.True(game.Shows("Look for Woodcutter"));
    }

    [Fact]
    public void ThePresenterIsSeenAgainAfterFadingOut()
    {
        using var game = Play.NewGame();
        M_DudeWidgetManager.SGoto(1);
        game.Run(1);
        M_DudeWidgetManager.SHide();
        game.Run(1);

        // Two calls in the same frame, right after a fade-out, must still end in a single figure
        // at full opacity whose left edge is not off to the left.
        M_DudeWidgetManager.SGoto(1);
        M_DudeWidgetManager.SGoto(1);
        game.Run(1);

        var figure = Assert.Single(game.Find("Presenter").GetAllInChildren<UiGroup>());
        Assert.Equal(1, figure.Opacity);
        Assert.True(figure.Box.WorldRect.X >= 0);
    }
}
