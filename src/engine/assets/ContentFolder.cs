namespace Flintmere.Engine;

/// <summary>The folder beside the program that the build fills with baked art and sound, data and texts.</summary>
public static class ContentFolder
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The files of one part of the content, at any depth.</summary>
    internal static string[] Files(string folder, string pattern) =>
        Read(Path.Combine(Root, folder), path => Directory.GetFiles(path, pattern, SearchOption.AllDirectories));

    /// <summary>Reports a missing or damaged file as a <see cref="ContentException"/> that names it.</summary>
    internal static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw Damaged(path, error);
        }
    }

    internal static ContentException Damaged(string path, Exception cause) =>
        new($"The game's content is missing or damaged: {path}", cause);
}
