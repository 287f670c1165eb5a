using System.Collections;

namespace Quenwick;

/// <summary>Records the log from the moment it is first asked for, and saves it in the player's data folder.</summary>
public sealed class M_LogManager : Manager<M_LogManager>
{
    public const string LOG_NAME = "logfile.log";
    public const string DIRECTORY = "/Logs";

    private readonly ILogListener m_logListener = new LogListener();

    private M_LogManager()
    {
    }

    /// <summary>A routine whose first step writes the log.</summary>
    public static IEnumerator SSaveLog() => Instance.SaveLog();

    /// <summary>Writes the log at once, if one is being kept.</summary>
    public static void STrySaveLog()
    {
        try
        {
            SSaveLog().MoveNext();
        }
        catch (CE_SingletonNotInitialized error)
        {
            EngineLog.Info("Cannot save log!: " + error.Message);
        }
    }

    public static string[] SGetLogBuffer() => Instance.m_logListener.GetLogBuffer();

    private IEnumerator SaveLog()
    {
        var directory = Directory.CreateDirectory(App.DataFolder + DIRECTORY);
        m_logListener.Flush(Path.Combine(directory.FullName, LOG_NAME));
        yield return 0;
    }
}
