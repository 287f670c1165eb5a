/*
 * Runs regular expressions over the files below a repository folder and yields the first group of
 * each match. Words chains three such searches, over code, data and texts. Results are lazy and
 * can repeat, so a caller that needs a set makes one.
 */
using System.Text.RegularExpressions;

namespace Flintmere.Tests;

/// <summary>What the code and the data could be naming: their text literals and plain values.</summary>
internal static partial class ContentSources
{
    public static IEnumerable<string> Words() =>
        Matches("src", "*.cs", Literal())
            .Concat(Matches("content/data", "*.yaml", Value()))
            .Concat(Matches("content/text", "*.yaml", IconTag()));

    public static IEnumerable<string> Matches(string folder, string pattern, Regex wanted) => Directory
        .EnumerateFiles(Repository.PathOf(folder), pattern, SearchOption.AllDirectories)
        .SelectMany(path => wanted.Matches(File.ReadAllText(path)))
        .Select(match => match.Groups[1].Value);

    /// <summary>
    /// The whole literal must consist of these characters, so sentences with spaces drop out.
    /// </summary>
    [GeneratedRegex(@"(?<="")([\w./{}-]+)(?="")")]
    private static partial Regex Literal();

    [GeneratedRegex(@"([\w-]+[./][\w./-]*\w)")]
    private static partial Regex Value();

    [GeneratedRegex(@"<icon=([^>]+)>")]
    private static partial Regex IconTag();
}
