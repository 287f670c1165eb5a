using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quenwick;

/// <summary>Turns every message of the engine's log, from any thread, into a line of the log file.</summary>
public sealed partial class LogListener : ILogListener
{
    public const string MESSAGE_FORMAT = "[{0}][{1}][{2}][{3}]: {4}";
    public const string REGEX_CLASSMETHOD = @"[<>._A-Za-z0-9]+[:][\._A-Za-z0-9]+[(][,._A-Za-z0-9]*[)]";

    private static readonly CompositeFormat s_format = CompositeFormat.Parse(MESSAGE_FORMAT);

    private readonly Lock m_lock = new();
    private readonly List<string> m_logBuffer = [];
    private int m_lastLogLine;
    private int m_flushesCount;

    public LogListener() => EngineLog.Written += OnLogMessage;

    [GeneratedRegex(REGEX_CLASSMETHOD)]
    private static partial Regex StackEntry { get; }

    public void OnLogMessage(EngineLogLine line) => Append(line.Level, line.Source, line.Method + "()", line.Message);

    /// <summary>For a message that names its origin by a stack trace, whose first entry is the logging call.</summary>
    public void OnLogMessage(string message, string stackTrace, EngineLogLevel type)
    {
        var caller = StackEntry.Match(stackTrace).NextMatch().Value.Split(':');
        var (source, method) = caller.Length < 2 ? (stackTrace, "?") : (caller[0], caller[1]);
        Append(type, source, method, message);
    }

    /// <summary>The first flush of a run replaces the file. After a failed one the lines are still buffered.</summary>
    public void Flush(string fileName)
    {
        lock (m_lock)
        {
            var text = new StringBuilder();
            for (var i = 0; i < m_logBuffer.Count; i++)
            {
                text.Append('[').Append(m_lastLogLine + i).Append(']').Append(m_logBuffer[i]).Append('\n');
            }

            var bytes = Encoding.UTF8.GetBytes(text.ToString());
            if (m_flushesCount == 0)
            {
                AtomicFile.Write(fileName, bytes);
            }
            else
            {
                File.AppendAllBytes(fileName, bytes);
            }

            m_flushesCount++;
            m_lastLogLine += m_logBuffer.Count;
            m_logBuffer.Clear();
        }
    }

    public string[] GetLogBuffer()
    {
        lock (m_lock)
        {
            return [.. m_logBuffer];
        }
    }

    private void Append(EngineLogLevel type, string source, string method, string message)
    {
        var line = string.Format(CultureInfo.InvariantCulture, s_format, type, Clock.RealTime, source, method, message);
        lock (m_lock)
        {
            m_logBuffer.Add(line);
        }
    }
}
