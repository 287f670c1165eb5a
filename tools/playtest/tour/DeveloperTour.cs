/*
 * Plays a short game with the developer switches on, runs commands and an expression in the
 * console, then saves a replay, leaves and plays a replay from the menu. The switches are flipped
 * before the game starts, and the replay is saved while that game still runs.
 */
namespace Flintmere.Playtest;

internal static class DeveloperTour
{
    public static void Walk(Tour tour, GameDriver game)
    {
        game.FlipSwitches("m_enableConsole", "m_showFPS", "m_enableNamings", "m_useCutoutBar", "m_enableReplay");
        game.StartNewGame();
        game.Build(0);
        game.Employ(game.Build(1));
        game.PassDays(6);
        game.Click("dev.markers");
        tour.Stop(game, "overlays", settleSeconds: 1);

        game.Click("dev.console");
        game.Enter("huts = (1 + 2) * 4");
        game.Enter("@give10000");
        game.Enter("M_ScoreManager.SGetPoints()");
        game.Type("@g");
        tour.Stop(game, "console");
        game.Click("@gv");
        game.Press(Key.Enter);
        game.Enter("@log");
        tour.Stop(game, "log");
        game.CloseScreens();

        game.Click("MenuButton");
        game.Click("hud.save-replay");
        tour.Stop(game, "game-menu");
        game.Click("hud.leave");
        game.Click("hud.leave-yes");
        game.Step(2);
        game.OpenPlayScreen();
        tour.Stop(game, "play");
        game.Click("menu.replay");
        game.AwaitGame();
        tour.Stop(game, "replay", settleSeconds: 5);
    }
}
