/*
 * Composes the in-game menu for saving, replays and leaving. The questions are composed elsewhere
 * and passed in: quitting and leaving run only as the callback given to Ask, while the overwrite
 * question goes to the menu component, which handles the slots.
 */
namespace Flintmere.Scenes;

internal static class GameMenuScreen
{
    public static UiObject Compose(
        M_GameHelper game,
        UI_ScreenQuestion quitQuestion,
        UI_ScreenQuestion leaveQuestion,
        UI_ScreenQuestion overwriteQuestion)
    {
        var menu = new UI_ScreenGameMenu
        {
            game = game,
            overwriteQuestion = overwriteQuestion,
            slotTexts = new Label[M_SaveManager.SAVE3],
            successColor = Theme.Green,
            failureColor = Theme.Red,
        };
        // Range takes a start and a count, so this relies on SAVE1 being 1: slots then run up to
        // SAVE3 and slot - 1 fills the whole array. The query is lazy, so the labels are set as
        // Row goes through it, and a second pass would replace them.
        var slots = Enumerable.Range(M_SaveManager.SAVE1, M_SaveManager.SAVE3)
            .Select(slot => PlayScreen.SlotFace(slot, out menu.slotTexts[slot - 1]).OnClick(() => menu.Save(slot)));
        var window = Window(
            "hud.menu",
            WideWindow - 120,
            Well(Caption("hud.save-to"), Row(slots).Named("Slots"), Caption(out menu.status).Centered().Tall(26)),
            Actions(
                    TextButton("icons/replay", "hud.save-replay").Growing().OnClick(menu.SaveReplay),
                    TextButton("hud.stop-replay").Growing().OnClick(game.StopReplay))
                .With(new UI_SaveReplayButton()),
            Actions(
                TextButton("hud.quit").Growing().OnClick(() => quitQuestion.Ask(() => Quit(game))),
                TextButton("hud.leave")
                    .Growing()
                    .OnClick(() => leaveQuestion.Ask(() => game.LeaveTo(SceneNames.MainMenu))),
                TextButton("hud.continue", Tone.Main).Growing().With(new UI_ButtonBack())));
        return Screen("GameMenu", window).With(menu);
    }

    // The rest of this frame still runs, and must not run the game's components on emptied managers.
    private static void Quit(M_GameHelper game)
    {
        game.LeaveTo(SceneNames.Logo);
        game.QuitApplication();
    }
}
