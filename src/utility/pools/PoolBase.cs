using System.Diagnostics.CodeAnalysis;

namespace Quenwick;

/// <summary>
/// The stack of returned objects that every pool keeps. Objects in use are not tracked. Not thread-safe.
/// </summary>
public abstract class PoolBase<T>
    where T : class
{
    protected const int DefaultCapacity = 16;

    /// <summary>The most free objects that are kept.</summary>
    public readonly int MAX;

    /// <summary>The most free objects there have ever been.</summary>
    public int peak;

    protected readonly List<T> m_freeObjects;

    private protected PoolBase(int initialCapacity, int max)
    {
        if (initialCapacity < 0)
        {
            throw new ArgumentException("Initial capacity cannot be smaller than 0.");
        }

        if (max < initialCapacity)
        {
            throw new ArgumentException("Max capacity cannot be smaller than Initial capacity.");
        }

        MAX = max;
        m_freeObjects = new List<T>(initialCapacity);
    }

    public int GetFreeCount() => m_freeObjects.Count;

    /// <summary>Forgets the free objects.</summary>
    public void Clear() => m_freeObjects.Clear();

    private protected static ArgumentNullException MissingObject() => new(null, "Given object cannot be null.");

    private protected static IEnumerable<T?> Listed(IEnumerable<T?>? objects) =>
        objects ?? throw new ArgumentNullException(null, "List cannot be null.");

    private protected bool TryTake([NotNullWhen(true)] out T? free)
    {
        free = m_freeObjects.Count > 0 ? m_freeObjects[^1] : null;
        if (free is not null)
        {
            m_freeObjects.RemoveAt(m_freeObjects.Count - 1);
        }

        return free is not null;
    }

    private protected void KeepIfRoom(T free)
    {
        if (m_freeObjects.Count < MAX)
        {
            m_freeObjects.Add(free);
            peak = Math.Max(peak, m_freeObjects.Count);
        }
    }
}
