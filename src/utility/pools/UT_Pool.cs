namespace Quenwick;

/// <summary>A pool of plain objects. The last one returned is the first one reused.</summary>
public abstract class UT_Pool<T>(int initialCapacity = UT_Pool<T>.DefaultCapacity, int max = int.MaxValue)
    : PoolBase<T>(initialCapacity, max)
    where T : class
{
    public T Obtain() => TryTake(out var free) ? free : NewObject();

    /// <summary>Resets the object, also when the pool is too full to keep it.</summary>
    public void Free(T obj)
    {
        KeepIfRoom(obj ?? throw MissingObject());
        Reset(obj);
    }

    /// <summary>Skips missing entries.</summary>
    public void FreeAll(IEnumerable<T?> objects)
    {
        foreach (var obj in Listed(objects).OfType<T>())
        {
            Free(obj);
        }
    }

    public void Reset(T obj)
    {
        if (obj is null)
        {
            throw MissingObject();
        }

        (obj as IPoolable)?.Reset();
    }

    protected abstract T NewObject();
}

/// <summary>A pool without a limit that makes its objects with a function.</summary>
public sealed class UT_DefautlPool<T>(Func<T> funcNewObject) : UT_Pool<T>
    where T : class
{
    private readonly Func<T> m_funcNewObject = funcNewObject;

    protected override T NewObject() => m_funcNewObject();
}
