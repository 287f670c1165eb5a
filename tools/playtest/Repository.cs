namespace Flintmere.Playtest;

/// <summary>
/// The working copy that this program was built in, for what looks at sources rather than at the game.
/// </summary>
public static class Repository
{
    public static string PathOf(string relative)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Flintmere.slnx")))
        {
            folder = folder.Parent ?? throw new PlaytestException("This only works inside a working copy.");
        }

        return Path.Combine(folder.FullName, relative);
    }
}
