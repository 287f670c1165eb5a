namespace Flintmere;

/// <summary>
/// Steps through the languages and keeps the choice in the profile. "Previous" goes forward in the list.
/// </summary>
public sealed class UI_LanguageChooser2 : Component
{
    public Button uiButtonPrev = null!;
    public Button uiButtonNext = null!;

    private int m_locale;
    private int m_count;

    public void OnClickPrev() => Select((m_locale + 1) % m_count);

    public void OnClickNext() => Select((m_locale + m_count - 1) % m_count);

    // The language list may have been used meanwhile.
    protected override void OnEnabled() => m_locale = Localization.SelectedIndex;

    protected override void OnStart()
    {
        m_count = M_LanguageSetupOnInit.SelectStoredLanguage();
        m_locale = Localization.SelectedIndex;
        uiButtonNext.Clicked.Add(OnClickNext);
        uiButtonPrev.Clicked.Add(OnClickPrev);
    }

    private void Select(int index)
    {
        m_locale = index;
        UI_LanguageChooser.LocaleSelected(index);
        M_PlayerProfileManager.SSetLanguageIndex(index);
    }
}
