/*
 * Holds one text in three languages and picks the one for the selected language; Name, Desc and
 * Ware add only their own type and a default text.
 */
namespace Flintmere;

/// <summary>A text of the game's data in English, Polish and Russian.</summary>
[Serializable]
public abstract class TranslatedText(string text)
{
    protected const string DefaultContent = "Default Content";

    /// <summary>
    /// The constructor's text fills all three languages, so a translation that was never set shows
    /// that text.
    /// </summary>
    private string m_en = text;
    private string m_pl = text;
    private string m_ru = text;

    public string EN { get => m_en; set => m_en = value; }

    public string PL { get => m_pl; set => m_pl = value; }

    public string RU { get => m_ru; set => m_ru = value; }

    /// <summary>None when the selected language is not one of the three.</summary>
    public string? InSelectedLanguage() => Localization.Selected.Name switch
    {
        var name when name.Contains(M_GameHelper.LOCALE_EN) => m_en,
        var name when name.Contains(M_GameHelper.LOCALE_PL) => m_pl,
        var name when name.Contains(M_GameHelper.LOCALE_RU) => m_ru,
        _ => null,
    };
}

[Serializable]
public sealed class Name(string text) : TranslatedText(text)
{
    /// <summary>
    /// Without a text, EN, PL and RU all start as "Default Content".
    /// </summary>
    public Name()
        : this(DefaultContent)
    {
    }
}

[Serializable]
public sealed class Desc(string text) : TranslatedText(text)
{
    public Desc()
        : this(DefaultContent)
    {
    }
}

[Serializable]
public sealed class Ware(string text) : TranslatedText(text)
{
    public Ware()
        : this(DefaultContent)
    {
    }
}
