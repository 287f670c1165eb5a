using Flintmere.Bake;

namespace Flintmere.Playtest;

/// <summary>Contact sheets of all art, one for each folder.</summary>
internal static class ArtSheets
{
    public static void Run(Options options)
    {
        var folder = options.Text("out") ?? throw new ArgumentException("sheet needs --out DIR.");
        foreach (var path in new ContactSheet().SaveAll(Repository.PathOf("content/art"), folder))
        {
            Console.WriteLine($"sheet {path}");
        }
    }
}
