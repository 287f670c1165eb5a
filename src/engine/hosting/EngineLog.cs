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

    /// <summary>
    /// Runs one callback of the frame loop; an exception is logged as the caller's, and answered as false.
    /// </summary>
    internal static bool Guard<T>(
        Action<T> callback,
        T argument,
        [CallerFilePath] string file = "",
        [CallerMemberName] string method = "") =>
        Guard(callback, argument, static (_, site) => (ClassOf(site.file), site.method), (file, method));

    /// <summary>
    /// Runs one callback of the frame loop; an exception is logged under the class and method that
    /// <paramref name="origin"/> names, which is asked only then, and answered as false.
    /// </summary>
    internal static bool Guard<T, TSite>(
        Action<T> callback,
        T argument,
        Func<T, TSite, (string Source, string Method)> origin,
        TSite site)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception error)
        {
            var (source, method) = origin(argument, site);
            Written?.Invoke(new EngineLogLine(EngineLogLevel.Exception, error.ToString(), source, method));
            return false;
        }
    }

    /// <summary>
    /// Runs a callback of a handler that the engine was given; an exception is logged under the handler's class and
    /// the callback's name, and answered as false.
    /// </summary>
    internal static bool GuardCallback<THandler, TValue>(
        THandler handler,
        TValue value,
        Action<THandler, TValue> callback,
        string name)
        where THandler : notnull =>
        Guard(
            static call => call.callback(call.handler, call.value),
            (handler, value, callback),
            static (call, name) => (call.handler.GetType().Name, name),
            name);

    /// <summary>Runs a listener; an exception is logged as the listener's own, and answered as false.</summary>
    internal static bool GuardListener(Action listener) =>
        Guard(static listener => listener(), listener, static (listener, _) => Origin(listener), 0);

    /// <inheritdoc cref="GuardListener(Action)"/>
    internal static bool GuardListener<T>(Action<T> listener, T value) =>
        Guard(listener, value, static (_, listener) => Origin(listener), listener);

    /// <summary>The class of the object that a delegate calls; for a static method or a lambda, its declarer.</summary>
    internal static (string Source, string Method) Origin(Delegate handler) => Origin(
        handler.Method.IsStatic || handler.Target is null
            ? handler.Method.DeclaringType ?? typeof(EngineLog)
            : handler.Target.GetType(),
        handler.Method.Name);

    /// <summary>
    /// The class and method in which code was written, seen through the types that the compiler makes for routines
    /// and lambdas.
    /// </summary>
    internal static (string Source, string Method) Origin(Type type, string member)
    {
        while (type.DeclaringType is { } outer && type.Name.StartsWith('<'))
        {
            member = type.Name.StartsWith("<>", StringComparison.Ordinal) ? member : type.Name;
            type = outer;
        }

        var end = member.IndexOf('>');
        return (type.Name, member.StartsWith('<') && end > 1 ? member[1..end] : member);
    }

    private static void Write(EngineLogLevel level, string message, string file, string method) =>
        Written?.Invoke(new EngineLogLine(level, message, ClassOf(file), method));

    /// <summary>The files of a partial class are named "Class.Topic".</summary>
    private static string ClassOf(string file) => Path.GetFileNameWithoutExtension(file).Split('.')[0];
}
