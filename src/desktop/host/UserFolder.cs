namespace Flintmere.Desktop;

internal static class UserFolder
{
    /// <summary>
    /// A folder in the platform's place for a user's data: $XDG_DATA_HOME or ~/.local/share, %LOCALAPPDATA%, or
    /// ~/Library/Application Support.
    /// </summary>
    public static string Create(string name)
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = Path.GetFullPath(Path.Combine(parent, name));
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException($"The folder for saved games, {path}, cannot be made: {error.Message}", error);
        }
    }
}
