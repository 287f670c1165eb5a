/*
 * Composes a button that opens a list of languages, and the list with an area around it that
 * closes it on a click or on Escape. UI_LanguageChooser gets the card to fill and the template for
 * its entries.
 */
namespace Flintmere.Scenes;

/// <summary>
/// The languages in a corner of the main screen, for a player who cannot read the way to the settings.
/// </summary>
internal static class LanguageMenu
{
    private const float Width = 200;
    private const float Margin = Theme.ScreenMargin;

    public static UiObject Compose()
    {
        // The offset counts upwards, so -14 - 56 puts the card's top 70 below the screen's edge,
        // and 56 below the top of the button.
        var entries = Card().Named("Languages").Spaced(4).Wide(Width).Pinned(Anchors.TopRight, -Margin, -Margin - 56);
        var chooser =
            new UI_LanguageChooser { container = entries, entryTemplate = new ObjectTemplate("Entry", Entry) };
        // The closing action needs the list and the list needs the area that closes it, so the
        // variable is declared first and set before any click can run.
        UiObject? list = null;
        var outside = Outside(() => list!.SetActive(false)).OnKey(Key.Escape);
        list = Screen("LanguageList", outside, entries).With(chooser);
        var button = TextButton("icons/language", "menu.language-name")
            .Named("LanguageButton")
            .Wide(Width)
            .Pinned(Anchors.TopRight, -Margin, -Margin)
            .Part(out chooser.buttonLang)
            .OnClick(() => list.SetActive(true));
        return Layer("LanguageMenu", button, list);
    }

    private static UiObject Entry()
    {
        var language = new M_LanguageSetupOnInit();
        // The locale is read at the click and not when the entry is made, so a value set on the
        // component later still counts. The index is set before the configuration is written.
        return Pressable("Entry", Tone.Plain, Figure(out _)).Tall(Theme.TargetSize).With(language).OnClick(() =>
        {
            M_PlayerProfileManager.SSetLanguageIndex(language.localeId);
            M_PlayerProfileManager.SWriteConfig();
        });
    }
}
