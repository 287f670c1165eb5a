/*
 * Checks the questions that the game menu asks before quitting, leaving or saving over a filled
 * slot. Answers other than yes must change neither the running game nor the saved file, while yes
 * writes the new game into the slot. The tests compare the file's bytes before and after, so the
 * game must differ from the saved one by the time the question is asked.
 */
namespace Flintmere.Tests;

public sealed class GameMenuTests
{
    /// <summary>
    /// The file of slot 1, relative to the folder of the game under test; PathOf makes the full
    /// path.
    /// </summary>
    private const string SaveFile = "Saves/save1.sav";

    /// <summary>The menu's button that asks, and how the player steps back from the question.</summary>
    public static TheoryData<string, string> WaysBack => new()
    {
        { "hud.quit", "hud.quit-no" },
        { "hud.quit", "Escape" },
        { "hud.quit", "Beside" },
        { "hud.leave", "hud.leave-no" },
        { "hud.leave", "Escape" },
        { "hud.leave", "Beside" },
        { "Slot1", "hud.overwrite-no" },
        { "Slot1", "Escape" },
        { "Slot1", "Beside" },
    };

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void EveryAnswerButYesKeepsTheGameAndTheSlot(string asker, string answer)
    {
        using var game = Play.NewGame();
        game.Save(1);
        var saved = File.ReadAllBytes(game.PathOf(SaveFile));
        // Built after saving, so an overwrite would alter the file. It is also the one building
        // that must still stand at the end.
        game.Build("Hide Tent");
        game.Click("MenuButton");

        game.Click(asker);
        Assert.EndsWith("Question", game.Screen);
        StepBack(game, answer);

        Assert.False(App.IsQuitRequested);
        // The screen may be null here, since a step back is allowed to close the menu as well.
        Assert.DoesNotContain("Question", game.Screen ?? "");
        Assert.Equal(saved, File.ReadAllBytes(game.PathOf(SaveFile)));
        game.CloseScreens();
        game.PassDays(1);
        Assert.Single(game.Buildings);
    }

    [Fact]
    public void OnlyASlotThatHoldsAGameAsksAndYesSavesOverIt()
    {
        using var game = Play.NewGame();
        game.PassDays(2);
        game.Click("MenuButton");
        game.Click("Slot1");
        Assert.Equal("GameMenu", game.Screen);
        // Read before the overwrite, because the question has to describe the game that would be
        // lost, and its day is the base for the check below.
        var former = M_SaveManager.SGetMetadataSav(1);
        var saved = File.ReadAllBytes(game.PathOf(SaveFile));
        game.Click("hud.continue");
        game.PassDays(3);
        game.Click("MenuButton");

        game.Click("Slot1");
        Assert.True(game.Shows(Localization.Format("hud.overwrite-slot", 1, UI_SaveButton.Describe(former))));
        game.Click("hud.overwrite-yes");

        Assert.Equal("GameMenu", game.Screen);
        Assert.True(game.Shows(Localization.Format("hud.saved", 1)));
        // The first save was made after two days and three more were passed, so the slot must now
        // be three days ahead.
        Assert.Equal(former.GetDay() + 3, M_SaveManager.SGetMetadataSav(1).GetDay());
        Assert.NotEqual(saved, File.ReadAllBytes(game.PathOf(SaveFile)));
    }

    /// <summary>
    /// "Escape" and "Beside" stand for a key and for a click next to the screen; any other answer
    /// is the name of a control to click.
    /// </summary>
    private static void StepBack(GameDriver game, string answer)
    {
        switch (answer)
        {
            case "Escape":
                game.Press(Key.Escape);
                break;
            case "Beside":
                game.ClickBeside();
                break;
            default:
                game.Click(answer);
                break;
        }
    }
}
