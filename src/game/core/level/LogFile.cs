namespace Flintmere;

/// <summary>Writes the log file at once. A disk that refuses it must not keep the player from leaving.</summary>
public static class LogFile
{
    public static void Save()
    {
        try
        {
            M_LogManager.STrySaveLog();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(error);
        }
    }

    /// <summary>A handheld may end a program in the background without a word.</summary>
    public static void SaveOnHandheld()
    {
        if (App.DeviceType == DeviceType.Handheld)
        {
            Save();
        }
    }
}
