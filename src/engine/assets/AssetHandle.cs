namespace Flintmere.Engine;

/// <summary>A load that completes on the main thread, in a frame after the call that started it.</summary>
public abstract class AssetHandle(string name)
{
    public string Name { get; } = name;

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed.</summary>
    public ContentException? Error { get; private set; }

    public object? Asset { get; private set; }

    internal void Complete()
    {
        try
        {
            Asset = Load();
        }
        catch (ContentException error)
        {
            Error = error;
        }

        IsDone = true;
        Notify();
    }

    private protected abstract object Load();

    private protected abstract void Notify();
}

public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    private readonly Func<T> _load;
    private readonly Queue<Action<AssetHandle<T>>> _handlers = [];

    internal AssetHandle(string name, Func<T> load)
        : base(name) => _load = load;

    public T Result => Asset as T ?? throw new InvalidOperationException($"\"{Name}\" is not loaded.", Error);

    /// <summary>Handlers run in the order in which they were given; at once if the load is already done.</summary>
    public AssetHandle<T> Then(Action<AssetHandle<T>> handler)
    {
        _handlers.Enqueue(handler);
        if (IsDone)
        {
            Notify();
        }

        return this;
    }

    private protected override object Load() => _load();

    private protected override void Notify()
    {
        while (_handlers.TryDequeue(out var handler))
        {
            EngineLog.GuardListener(handler, this);
        }
    }
}
