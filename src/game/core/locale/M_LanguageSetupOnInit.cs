namespace Flintmere;

/// <summary>Selects the language that the player's profile holds.</summary>
public sealed class M_LanguageSetupOnInit : Component
{
    /// <summary>On an entry of the language list, the language that it stands for.</summary>
    public int localeId;

    private int m_count;

    public int Count => m_count;

    /// <summary>Answers the number of languages. A stored index that fits none of them counts as no choice.</summary>
    public static int SelectStoredLanguage()
    {
        var locales = Localization.Available;
        if (locales.Count == 0)
        {
            throw new InvalidOperationException("No locales has been found. Check.");
        }

        M_PlayerProfileManager.GetInstance();
        if (locales.ElementAtOrDefault(M_PlayerProfileManager.SGetLanguageIndex()) is { } stored)
        {
            Localization.Selected = stored;
        }

        return locales.Count;
    }

    protected override void OnStart() => m_count = SelectStoredLanguage();
}
