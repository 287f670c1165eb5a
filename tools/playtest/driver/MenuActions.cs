using Flintmere.Scenes;

namespace Flintmere.Playtest;

/// <summary>Getting into a game and out of it again.</summary>
public static class MenuActions
{
    private const float FogOpeningSeconds = 4.1f;

    extension(GameDriver game)
    {
        public void OpenPlayScreen()
        {
            if (!game.IsShown($"UI/{MenuRoutes.Play}"))
            {
                game.Click("menu.play");
            }

            if (game.CanClick("menu.tutorial-no"))
            {
                game.Click("menu.tutorial-no");
            }
        }

        public void StartNewGame(bool casual = false)
        {
            game.OpenPlayScreen();
            if (casual)
            {
                game.Click("menu.casual");
            }

            game.Click("menu.new-game");
            game.AwaitGame();
            game.AwaitMeadow();
        }

        /// <summary>Lets the first fog lift, and closes the greeting that comes halfway through.</summary>
        public void AwaitMeadow()
        {
            game.Run(FogOpeningSeconds / 2);
            game.CloseScreens();
            game.Run(FogOpeningSeconds / 2);
        }

        /// <summary>Waits through the loading screen, skips the intro and lets the map settle.</summary>
        public void AwaitGame()
        {
            game.WaitUntil(() => game.Scene != SceneNames.MainMenu);
            if (game.Scene == SceneNames.Intro)
            {
                game.Step();
                game.Click(SceneDirector.Root.GetInChildren<UI_IntroSkip>()!.Box);
            }

            game.WaitUntil(() => game.Scene == SceneNames.Game);
            game.Step(5);
        }

        public void Save(int slot)
        {
            game.Click("MenuButton");
            game.SaveFromGameMenu(slot);
            game.Click("hud.continue");
        }

        /// <summary>From the game menu, and back to it. Over the game in the slot, if it holds one.</summary>
        public void SaveFromGameMenu(int slot)
        {
            game.Click($"Slot{slot}");
            if (game.Screen == "OverwriteQuestion")
            {
                game.Click("hud.overwrite-yes");
            }
        }

        public void Load(int slot)
        {
            game.OpenPlayScreen();
            game.Click($"Slot{slot}");
            game.AwaitGame();
            game.CloseScreens();
        }

        public void SaveAndRestart(int slot = 1)
        {
            game.Save(slot);
            game.Restart();
            game.Load(slot);
        }

        public void LeaveToMenu()
        {
            game.Click("MenuButton");
            game.Click("hud.leave");
            game.Click("hud.leave-yes");
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu);
            game.Step();
        }

        /// <summary>From the main menu, and back to it.</summary>
        public void ChooseLanguage(string code)
        {
            game.Click("menu.settings");
            for (var tries = Localization.Available.Count; Localization.Selected.Code != code; tries--)
            {
                game.Click(
                    tries > 0 ? "glyphs/right" : throw new PlaytestException($"There is no language \"{code}\"."));
            }

            game.Click("menu.done");
        }

        /// <summary>
        /// Flips developer switches, named as their screen labels them. From the main menu, and back to it.
        /// </summary>
        public void FlipSwitches(params string[] fields)
        {
            game.Click("menu.settings");
            game.Click("menu.developer");
            foreach (var field in fields)
            {
                game.Click((UiObject)game.Find($"{field}/Checkbox"));
            }

            game.Click("menu.developer-save");
            game.Click("glyphs/close");
            game.Click("menu.done");
        }
    }
}
