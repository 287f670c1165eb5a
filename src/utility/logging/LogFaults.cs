using System.Collections.Concurrent;

namespace Quenwick;

/// <summary>
/// Collects the errors and exceptions that are logged while it lives, so that a test run can fail on them.
/// </summary>
public sealed class LogFaults : IDisposable
{
    private readonly ConcurrentQueue<EngineLogLine> m_lines = [];

    public LogFaults() => EngineLog.Written += Collect;

    public IReadOnlyCollection<EngineLogLine> Lines => m_lines;

    /// <summary>Answers the faults so far and forgets them, for when they were expected.</summary>
    public List<EngineLogLine> Take()
    {
        List<EngineLogLine> taken = [];
        while (m_lines.TryDequeue(out var line))
        {
            taken.Add(line);
        }

        return taken;
    }

    public void ThrowIfAny()
    {
        if (!m_lines.IsEmpty)
        {
            var lines = Take().Select(line => $"{line.Level} in {line.Source}.{line.Method}: {line.Message}");
            throw new InvalidOperationException(string.Join('\n', lines));
        }
    }

    public void Dispose() => EngineLog.Written -= Collect;

    private void Collect(EngineLogLine line)
    {
        if (line.Level is EngineLogLevel.Error or EngineLogLevel.Exception)
        {
            m_lines.Enqueue(line);
        }
    }
}
