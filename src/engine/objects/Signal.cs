using System.Collections.Immutable;

namespace Flintmere.Engine;

/// <summary>
/// A list of listeners that may change while it is raised. Listeners bound in a scene run first and survive
/// <see cref="RemoveAll"/>; those added at run time do not.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private int _bound;

    public int Count => Listeners.Length;

    private protected ImmutableArray<TListener> Listeners { get; private set; } = [];

    public void Bind(TListener listener) => Listeners = Listeners.Insert(_bound++, listener);

    public void Add(TListener listener) => Listeners = Listeners.Add(listener);

    public void Remove(TListener listener)
    {
        var index = Listeners.IndexOf(listener, _bound);
        if (index >= 0)
        {
            Listeners = Listeners.RemoveAt(index);
        }
    }

    public void RemoveAll() => Listeners = Listeners[.._bound];
}

public sealed class Signal : SignalBase<Action>
{
    public Signal(params ReadOnlySpan<Action> bound)
    {
        foreach (var listener in bound)
        {
            Bind(listener);
        }
    }

    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }

    /// <summary>Raises it for a control: each listener is a callback of its own, and fails alone.</summary>
    internal void RaiseGuarded()
    {
        foreach (var listener in Listeners)
        {
            EngineLog.GuardListener(listener);
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }

    /// <inheritdoc cref="Signal.RaiseGuarded"/>
    internal void RaiseGuarded(T value)
    {
        foreach (var listener in Listeners)
        {
            EngineLog.GuardListener(listener, value);
        }
    }
}
