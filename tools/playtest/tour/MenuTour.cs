/*
 * Clicks through the main menu and its settings, then a new game's own menu, and ends with a
 * broken save and the logo. The questions about resetting, overwriting, quitting and leaving are
 * answered with no, so that the walk can go on from where it was.
 */
namespace Flintmere.Playtest;

internal static class MenuTour
{
    public static void Walk(Tour tour, GameDriver game)
    {
        tour.Stop(game, "main");
        game.Click("LanguageButton");
        tour.Stop(game, "languages");
        game.Click("Outside");
        WalkSettings(tour, game);

        game.Click("menu.play");
        tour.Stop(game, "tutorial-question");
        game.Click("menu.tutorial-no");
        game.Click("menu.casual");
        game.Click("menu.new-game");
        // A very short settle, to catch the loading screen before the game takes its place.
        tour.Stop(game, "loading", settleSeconds: 0.05f);
        game.AwaitGame();
        game.AwaitMeadow();
        tour.Stop(game, "new-game");

        game.Click("hud.reveal");
        tour.Stop(game, "reveal");
        game.ClickAt(Display.Bounds.Center);
        game.Click("Faster");
        game.Click("Pause");
        tour.Stop(game, "paused");
        game.Click("MenuButton");
        game.Click("Slot1");
        tour.Stop(game, "game-menu");
        // The first click filled the slot, so this one brings up the question about overwriting.
        game.Click("Slot1");
        tour.Stop(game, "overwrite-question");
        game.Click("hud.overwrite-no");
        game.Click("hud.quit");
        tour.Stop(game, "quit-question");
        game.Click("hud.quit-no");
        game.Click("hud.leave");
        tour.Stop(game, "leave-question");
        game.Click("hud.leave-no");
        game.Click("hud.continue");

        // Written as part of the restart, so that the slot holds text which does not load as a
        // save.
        game.Restart(() => File.WriteAllText(game.PathOf("Saves/save1.sav"), "mammoth"));
        game.OpenPlayScreen();
        tour.Stop(game, "play");
        // The failed load is what the walk is after, so faults are expected while the click and
        // the wait last.
        game.ExpectFaults(() =>
        {
            game.Click("Slot1");
            game.WaitUntil(() => game.IsShown("LoadFailed"));
        });
        tour.Stop(game, "load-failed");

        SceneDirector.Load(SceneNames.Logo);
        game.WaitUntil(() => game.Scene == SceneNames.Logo);
        tour.Stop(game, "logo", settleSeconds: 0);
    }

    private static void WalkSettings(Tour tour, GameDriver game)
    {
        game.Click("menu.settings");
        tour.Stop(game, "settings");
        game.Click("menu.reset-prizes");
        tour.Stop(game, "reset-prizes");
        game.Click("menu.reset-no");
        game.Click("menu.developer");
        tour.Stop(game, "developer");
        game.Click("glyphs/close");
        game.Click("menu.done");
    }
}
