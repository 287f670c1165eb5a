namespace Flintmere;

/// <summary>The care of the files that belong to the player rather than to one game.</summary>
public static class PlayerFolder
{
    /// <summary>Has a missing file written; <paramref name="write"/> answers whether it succeeded.</summary>
    public static void Prepare(string folder, string fileName, Func<bool> write)
    {
        EngineLog.Info("Checking filesystem...");
        if (!File.Exists($"{folder}/{fileName}"))
        {
            EngineLog.Info(Directory.Exists(folder)
                ? $"Directory exists but it does not contain a {fileName} file. Generating clean config."
                : $"Generating '{folder}' folder.\nGenerating clean config.");
            if (!write())
            {
                return;
            }
        }

        EngineLog.Info("Filesystem correct.");
    }

    /// <summary>An unreadable file may hold prizes or achievements that can still be recovered.</summary>
    public static void SetUnreadableAside(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                EngineLog.Warning($"The unreadable file is kept as {AtomicFile.SetAside(path)}.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(error);
        }
    }
}
