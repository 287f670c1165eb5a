/*
 * Fills the container at start with one button for each available language. Each entry carries its
 * list index in localeId; Pick reads it back, selects that language, captions buttonLang with it
 * and hides the list.
 */
namespace Flintmere;

/// <summary>A list of all languages that closes when one is picked. It does not remember the choice.</summary>
public sealed class UI_LanguageChooser : Component
{
    public ObjectTemplate entryTemplate = null!;
    public SceneObject container = null!;
    public Button buttonLang = null!;

    /// <summary>
    /// The index must be a valid position in Localization.Available; UI_LanguageChooser2 selects
    /// through here too.
    /// </summary>
    public static void LocaleSelected(int index) => Localization.Selected = Localization.Available[index];

    protected override void OnCreated() => Guard.Authored(entryTemplate, container, buttonLang);

    protected override void OnStart()
    {
        EngineLog.Info("Searching for locales...");
        // Entries already in the container would otherwise stand beside the generated ones.
        container.DestroyChildren();
        Caption(buttonLang.Owner, Localization.Selected.NativeName);
        foreach (var (index, locale) in Localization.Available.Index())
        {
            EngineLog.Info($"Locale found: {locale.Name}");
            // The object's name must be the native name, because Pick takes the caption for
            // buttonLang from it.
            var entry = entryTemplate.Compose().Named(locale.NativeName);
            Caption(entry, locale.NativeName);
            entry.Require<M_LanguageSetupOnInit>().localeId = index;
            entry.Require<Button>().Clicked.Add(() => Pick(entry));
            entry.SetParent(container);
        }
    }

    private static void Caption(SceneObject button, string text) => button.GetInChildren<Label>()?.Text = text;

    private void Pick(SceneObject entry)
    {
        LocaleSelected(entry.Require<M_LanguageSetupOnInit>().localeId);
        Caption(buttonLang.Owner, entry.Name);
        Owner.SetActive(false);
    }
}
