using System.Runtime.CompilerServices;

namespace Flintmere.Engine;

public enum EngineLogLevel
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <param name="Level">How serious it is.</param>
/// <param name="Message">What happened.</param>
/// <param name="Source">The class that wrote it.</param>
/// <param name="Method">The method that wrote it.</param>
public readonly record struct EngineLogLine(EngineLogLevel Level, string Message, string Source, string Method);

/// <summary>The debug console. Lines may be written from any thread.</summary>
public static class EngineLog
{
    static EngineLog() => ProcessState.OnReset(() => Written = null);

    public static event Action<EngineLogLine>? Written;

    public static void Info(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        Write(EngineLogLevel.Log, message, file, method);

    public static void Warning(
        string message,
        [CallerFilePath] string file = "",
        [CallerMemberName] string method = "") =>
        Write(EngineLogLevel.Warning, message, file, method);

    public static void Error(
        string message,
        [CallerFilePath] string file = "",
        [CallerMemberName] string method = "") =>
        Write(EngineLogLevel.Error, message, file, method);

    public static void Exception(
        Exception error,
        [CallerFilePath] string file = "",
        [CallerMemberName] string method = "") =>
        Write(EngineLogLevel.Exception, error.ToString(), file, method);

    /// <summary>Runs one callback of the frame loop; an exception is logged and answered as false.</summary>
    internal static bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }

    private static void Write(EngineLogLevel level, string message, string file, string method) =>
        Written?.Invoke(new EngineLogLine(level, message, Path.GetFileNameWithoutExtension(file), method));
}
