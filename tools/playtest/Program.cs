/*
 * Runs the verb named by the first argument and passes it the remaining words as options. The exit
 * code is 0 on success, 1 when the verb throws and 2 when it is missing or unknown.
 */
namespace Flintmere.Playtest;

/// <summary>Plays the game from outside. Each verb prints "name value" lines and fails on any fault.</summary>
internal static class Program
{
    /// <summary>
    /// The usage line is built from these keys, so a new entry appears there too.
    /// </summary>
    private static readonly Dictionary<string, Action<Options>> s_verbs = new()
    {
        ["sheet"] = ArtSheets.Run,
        ["maps"] = MapGallery.Run,
        ["tour"] = Tour.Run,
        ["play"] = WholeGame.Run,
        ["bench"] = Bench.Run,
        ["monkey"] = Monkey.Run,
        ["kills"] = Kills.Run,
    };

    private static int Main(string[] args)
    {
        if (args is not [var name, .. var options] || !s_verbs.TryGetValue(name, out var verb))
        {
            Console.Error.WriteLine($"usage: playtest {string.Join('|', s_verbs.Keys)} [--option value]...");
            return 2;
        }

        try
        {
            verb(new Options(options));
            return 0;
        }
        catch (Exception error)
        {
            // Verbs return nothing, so throwing is how they report failure.
            Console.Error.WriteLine($"fault {error}");
            return 1;
        }
    }
}
