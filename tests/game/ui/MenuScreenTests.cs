/*
 * Checks that a click beside a menu screen leads one screen back. A table lists, for each screen,
 * the buttons that lead there from the main menu and the screen expected behind it; the loop opens
 * each one, clicks beside it and sees which is shown.
 */
using Flintmere.Scenes;

namespace Flintmere.Tests;

public sealed class MenuScreenTests
{
    [Fact]
    public void AClickBesideAMenuScreenStepsBackAsItsCrossDoes()
    {
        using var game = Play.Menu();
        var beside = new Vector2(20, Display.Bounds.Center.Y);
        (string Buttons, string Screen, string Back)[] ways =
        [
            ("menu.play", MenuRoutes.Play, MenuRoutes.Main),
            ("menu.gallery", MenuRoutes.Gallery, MenuRoutes.Main),
            ("menu.settings", MenuRoutes.Settings, MenuRoutes.Main),
            ("menu.settings menu.developer", MenuRoutes.Developer, MenuRoutes.Settings),
        ];

        // A question over a screen has to be answered first.
        game.Click("menu.play");
        game.ClickAt(beside);
        Assert.True(game.CanClick("menu.tutorial-no"));
        game.OpenPlayScreen();
        foreach (var (buttons, screen, back) in ways)
        {
            // Play is already open in the first round, so its button is skipped. Developer is
            // reached from the main menu by two clicks, split at the space.
            if (!game.IsShown($"UI/{screen}"))
            {
                Array.ForEach(buttons.Split(' '), game.Click);
            }

            Assert.True(game.IsShown($"UI/{screen}"));
            game.ClickAt(beside);
            Assert.Equal((false, true), (game.IsShown($"UI/{screen}"), game.IsShown($"UI/{back}")));
        }
    }
}
