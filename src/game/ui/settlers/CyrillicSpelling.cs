using System.Text;

namespace Flintmere;

/// <summary>
/// Spells a settler's name in Cyrillic. Names are kept in Latin letters, so a save suits every language.
/// </summary>
public static class CyrillicSpelling
{
    // For a to z.
    private const string Letters = "абкдефгхижклмнопкрстуввкиз";

    private static readonly (string Latin, string Cyrillic)[] s_sounds =
    [
        ("sh", "ш"), ("ch", "ч"), ("oo", "у"), ("qu", "кв"), ("ya", "я"), ("yu", "ю"), ("yo", "йо"), ("j", "дж"), ("x", "кс"),
    ];

    public static string Of(string name)
    {
        var spelling = new StringBuilder(name.ToLowerInvariant());
        foreach (var (latin, cyrillic) in s_sounds)
        {
            spelling.Replace(latin, cyrillic);
        }

        for (var i = 0; i < spelling.Length; i++)
        {
            var letter = spelling[i] switch
            {
                'e' when i == 0 => 'э',
                >= 'a' and <= 'z' => Letters[spelling[i] - 'a'],
                var other => other,
            };
            spelling[i] = i == 0 ? char.ToUpperInvariant(letter) : letter;
        }

        return spelling.ToString();
    }
}
