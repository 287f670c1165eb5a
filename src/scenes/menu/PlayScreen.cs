/*
 * Composes the screen for starting, replaying or resuming a game, with three save slots, three
 * autosave slots and a question about the tutorial. UI_ScreenPlay is made first and collects its
 * buttons as the window is composed, then the dialog, whose answers call back into it. Each slot
 * joins a face from SlotFace with a UI_SaveButton that knows its number.
 */
namespace Flintmere.Scenes;

internal static class PlayScreen
{
    public static UiObject Compose(MenuRoutes routes)
    {
        var play = new UI_ScreenPlay();
        var back = routes.To(MenuRoutes.Main);
        var window = Window(
            "menu.play",
            WideWindow - 80,
            Well(
                Row(
                    TextButton("icons/build", "menu.new-game", Tone.Main)
                        .Tall(64)
                        .Growing()
                        .Part(out play.uiButtonNewGame),
                    CasualSwitch().Part(out play.uiButtonCasualGame),
                    TextButton("icons/replay", "menu.replay").Tall(64).With(new UI_ReplayButton()).As(out var replay)),
                Note("menu.casual-note").Centered()),
            Caption("menu.saves"),
            Row(Slot(1, out play.uiButtonSave1), Slot(2, out play.uiButtonSave2), Slot(3, out play.uiButtonSave3)),
            Caption("menu.autosaves"),
            Row(
                Slot(4, out play.uiButtonAutoSave1),
                Slot(5, out play.uiButtonAutoSave2),
                Slot(6, out play.uiButtonAutoSave3)),
            CloseButton(back));
        play.uiAskForTutorial = Dialog(
            "TutorialQuestion",
            "menu.tutorial-title",
            Spoken("presenter/welcome", Paragraph("menu.tutorial-question")),
            TextButton("menu.tutorial-no").OnClick(play.OnTutorialNo),
            TextButton("menu.tutorial-yes", Tone.Main).OnClick(play.OnTutorialYes));

        // The replay button hides itself, so it is asked again each time: its switch may have changed meanwhile.
        var askReplayButton = new UT_DoOnEnable { action = new(() => replay.SetActive(true)) };
        return Screen(MenuRoutes.Play, Outside(back), window, play.uiAskForTutorial).With(play, askReplayButton);
    }

    /// <summary>
    /// The face alone, with no saving behaviour; the caller attaches that and writes into the
    /// label. Numbers up to SAVE3 get the save icon and higher ones the hourglass.
    /// </summary>
    public static UiObject SlotFace(int slot, out Label contents) => Pressable(
        $"Slot{slot}",
        Tone.Card,
        Icon(slot <= M_SaveManager.SAVE3 ? "icons/save" : "icons/hourglass", 44),
        Column(Caption(SlotKey(slot)), Note(out contents)).Spaced(0).Growing()).Tall(84).Growing();

    /// <summary>
    /// The last case takes any number not named above, so a seventh slot would be captioned as the
    /// third autosave without an error.
    /// </summary>
    private static string SlotKey(int slot) => slot switch
    {
        M_SaveManager.SAVE1 => "menu.slot-1",
        M_SaveManager.SAVE2 => "menu.slot-2",
        M_SaveManager.SAVE3 => "menu.slot-3",
        M_SaveManager.AUTOSAVE1 => "menu.autosave-1",
        M_SaveManager.AUTOSAVE2 => "menu.autosave-2",
        _ => "menu.autosave-3",
    };

    private static UiObject Slot(int slot, out Button button)
    {
        var face = SlotFace(slot, out var contents)
            .Part(out button)
            .With(new UI_SaveButton { saveId = slot, uiDayText = contents });
        // This runs each time the slot is enabled, so its state and the language of its text are
        // looked up afresh whenever the screen is shown.
        return face.With(new UT_DoOnEnable { action = new(ShowIfEmpty) });

        // A button that cannot be pressed counts as an empty slot and has its text replaced;
        // otherwise the label is left as it is.
        void ShowIfEmpty()
        {
            if (!face.Require<Button>().Interactable)
            {
                contents.Text = Localization.Get("menu.slot-empty");
            }
        }
    }

    private static UiObject CasualSwitch()
    {
        var casual = new UI_BtnCasualMode();
        // Off and On are two layers in the same box of 36 x 36, built from one picture in
        // different tints, with the tick inside On. Each assignment both hands the image to the
        // component and attaches it to its layer, so UI_BtnCasualMode has the very images that are
        // on screen.
        return Pressable(
                "menu.casual",
                Tone.Plain,
                new UiObject("Box").Sized(36, 36).Containing(
                    Layer("Off").With(casual.uiImageCasualOff = new Image(Art.Get("ui/field")) { Color = Theme.Card }),
                    Layer("On", Icon("glyphs/tick", 26).Pinned(Anchors.Center))
                        .With(casual.uiImageCasualOn = new Image(Art.Get("ui/field")) { Color = Theme.Teal })),
                Caption("menu.casual").TextSized(Theme.ButtonText))
            .Tall(64)
            .With(casual);
    }
}
