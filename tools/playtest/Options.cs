/*
 * Searches the words afresh for each question: Text takes the word after a name, Number and Size
 * convert it, and an absent option gives null or the fallback, as does a size without exactly two
 * parts.
 */
namespace Flintmere.Playtest;

/// <summary>The "--name value" pairs and "--name" switches after a verb.</summary>
public sealed class Options(params string[] words)
{
    public bool Has(string name) => words.Contains($"--{name}");

    public string? Text(string name) => Has(name)
        ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{name}") + 1)
            ?? throw new ArgumentException($"--{name} needs a value.")
        : null;

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;

    /// <summary>Reads "1280x720".</summary>
    public Int2 Size(string name, Int2 fallback) =>
        Text(name)?.Split('x') is [var width, var height] ? new Int2(int.Parse(width), int.Parse(height)) : fallback;
}
