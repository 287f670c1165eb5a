/*
 * Composes the settings window with volume levers, a language stepper, a reset question and a way
 * to the developer screen. Composing the window fills the sliders of UI_ScreenSettings, so their
 * names and handlers are set afterwards. Leaving the screen disables it, and that calls
 * OnSettingsExit.
 */
namespace Flintmere.Scenes;

internal static class SettingsScreen
{
    private const float CaptionWidth = 150;

    public static UiObject Compose(M_MenuManager menu, MenuRoutes routes)
    {
        var settings = new UI_ScreenSettings { soundVolumeCheck = Sounds.Get("effects/button") };
        // Made before the window, whose reset button opens it.
        var confirm = ResetQuestion(menu);
        var back = routes.To(MenuRoutes.Main);
        // The developer note is a plain text turned into a button: its label has to block the
        // pointer so that the added Button can receive clicks.
        var window = Window(
            "menu.settings",
            NarrowWindow + 60,
            Well(
                Line("icons/sound", "menu.sound", Lever(out settings.sliderSoundVolume)),
                Line("icons/music", "menu.music", Lever(out settings.sliderMusicVolume)),
                Line("icons/language", "menu.language", LanguageStepper())),
            Actions(
                TextButton("icons/gift", "menu.reset-prizes").OnClick(() => confirm.SetActive(true)),
                TextButton("menu.done", Tone.Main).Growing().OnClick(back)),
            Note("menu.developer")
                .Named("menu.developer")
                .Centered()
                .Tall(44)
                .Adjust<Label>(label => label.BlocksPointer = true)
                .With(new Button())
                .OnClick(routes.To(MenuRoutes.Developer)),
            CloseButton(back));
        settings.sliderSoundVolume.Owner.Name = "SoundVolume";
        settings.sliderMusicVolume.Owner.Name = "MusicVolume";
        // The new value passed by the event is ignored; each handler calls a method of the
        // component that holds the sliders.
        settings.sliderSoundVolume.Changed.Bind(_ => settings.ApplyVolumeSound());
        settings.sliderMusicVolume.Changed.Bind(_ => settings.ApplyVolumeMusic());
        // Hanging the exit on the disabling covers every way out, be it the close button, the main
        // button, a click outside or the developer screen.
        return Screen(MenuRoutes.Settings, Outside(back), window, confirm)
            .With(settings, new UT_DoOnDisable { onDisable = new(settings.OnSettingsExit) });
    }

    /// <summary>
    /// The fixed widths of icon and caption make the controls of all lines start at the same place,
    /// and the control takes the rest.
    /// </summary>
    private static UiObject Line(string icon, string key, UiObject control) =>
        Row(Icon(icon, 40), Caption(key).Wide(CaptionWidth), control.Growing());

    // The stepper's "previous" goes forward in the list of languages, so it is the arrow to the right.
    private static UiObject LanguageStepper()
    {
        var stepper = new UI_LanguageChooser2();
        return Row(
                GlyphButton("glyphs/left").Part(out stepper.uiButtonNext),
                Heading("menu.language-name").Growing(),
                GlyphButton("glyphs/right").Part(out stepper.uiButtonPrev))
            .With(stepper);
    }

    private static UiObject ResetQuestion(M_MenuManager menu)
    {
        var dialog = Dialog(
            "ResetQuestion",
            "menu.reset-prizes",
            Spoken("presenter/worried", Paragraph("menu.reset-question")),
            TextButton("menu.reset-no", Tone.Main).As(out var keep),
            TextButton("menu.reset-yes", Tone.Danger).OnClick(menu.ResetPrizes).As(out var reset));
        // These actions close over the dialog, so they can only be bound once it exists. The reset
        // button thus carries two actions, ResetPrizes and the closing, which relies on Bind
        // adding to what is already bound.
        keep.OnClick(() => dialog.SetActive(false));
        reset.OnClick(() => dialog.SetActive(false));
        return dialog;
    }
}
