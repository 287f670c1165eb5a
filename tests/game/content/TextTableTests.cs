/*
 * Takes the English table as the measure: each translation must have its keys and placeholders,
 * and code and content must ask for exactly the keys it holds. A last theory checks how names are
 * spelt in Cyrillic.
 */
using System.Text.RegularExpressions;

namespace Flintmere.Tests;

public sealed partial class TextTableTests
{
    private static readonly IReadOnlyDictionary<string, string> s_english = new Locale("en", "English").Texts;

    [Theory]
    [InlineData("pl")]
    [InlineData("ru")]
    public void EveryTextIsTranslatedWithTheSamePlaceholders(string code)
    {
        var translated = new Locale(code, code).Texts;

        // Equal keys come first, since the placeholder check below looks up each English key in
        // the translation.
        Assert.Equal(s_english.Keys.Order(), translated.Keys.Order());
        // Sets ignore order and repetition, so a translation may put {1} before {0} or use one
        // twice.
        Assert.DoesNotContain(
            s_english.Keys,
            key => !Placeholders(s_english[key]).SetEquals(Placeholders(translated[key])));
    }

    [Fact]
    public void EveryKeyThatIsAskedForExistsAndEveryTextIsUsed()
    {
        var tables = s_english.Keys.Select(TableOf).ToHashSet();
        // A dotted word counts as a key only if English has its table: menu.done counts because
        // other keys start with "menu.".
        var asked =
            ContentSources.Words().Where(word => Key().IsMatch(word) && tables.Contains(TableOf(word))).ToHashSet();

        Assert.Empty(asked.Except(s_english.Keys));
        Assert.Empty(s_english.Keys.Except(asked));
    }

    [Theory]
    [InlineData("Brannok", "Браннок")]
    [InlineData("Elka", "Элка")]
    [InlineData("Ishka", "Ишка")]
    [InlineData("Jorro", "Джорро")]
    [InlineData("Yuna", "Юна")]
    [InlineData("Zuri", "Зури")]
    public void NamesAreSpeltInCyrillicByTheirSound(string name, string spelling) =>
        Assert.Equal(spelling, CyrillicSpelling.Of(name));

    /// <summary>
    /// Needs a dot in the key, or the slice throws; that is why the form is tested before this is
    /// called on a word.
    /// </summary>
    private static string TableOf(string key) => key[..key.IndexOf('.')];

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^[a-z-]+\.[a-z0-9-]+$")]
    private static partial Regex Key();
}
