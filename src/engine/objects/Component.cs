using System.Collections;

namespace Flintmere.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception in a callback ends only that callback.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner as a UI rectangle, for components that only ever sit on one.</summary>
    public UiObject Box => (UiObject)Owner;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
            {
                RefreshRunning();
            }
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal List<Routine>? OwnedRoutines { get; set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines()
    {
        while (OwnedRoutines is [.., var last])
        {
            last.Stop();
        }
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void RefreshCreated()
    {
        if (!_isCreated && !IsDestroyed && Owner.IsActive)
        {
            _isCreated = true;
            Call(static component => component.OnCreated(), nameof(OnCreated));
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isCreated && _enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        OnRunningChanged();
        if (shouldRun)
        {
            ComponentLoop.Add(this);
            Call(static component => component.OnEnabled(), nameof(OnEnabled));
        }
        else
        {
            ComponentLoop.Remove(this);
            Call(static component => component.OnDisabled(), nameof(OnDisabled));
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(static component => component.OnStart(), nameof(OnStart));
        }
    }

    internal void Destroy()
    {
        if (_isCreated)
        {
            Call(static component => component.OnDestroyed(), nameof(OnDestroyed));
        }

        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Frame() => Call(static component => component.OnFrame(), nameof(OnFrame));

    internal void PhysicsStep() => Call(static component => component.OnPhysicsStep(), nameof(OnPhysicsStep));

    internal void DrawDebug() => Call(static component => component.OnDebugDraw(), nameof(OnDebugDraw));

    internal void NotifyQuit() => Call(static component => component.OnApplicationQuit(), nameof(OnApplicationQuit));

    internal void NotifyPause(bool paused) =>
        Call(component => component.OnApplicationPause(paused), nameof(OnApplicationPause));

    /// <summary>Lets the engine's own components keep their registries without using up the public callbacks.</summary>
    private protected virtual void OnRunningChanged()
    {
    }

    /// <summary>At once, the first time the object is active, also while the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, never inside the call that made the object, and before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of scaled time.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>Draws with <see cref="DebugDraw"/>; called only while that layer is shown.</summary>
    protected virtual void OnDebugDraw()
    {
    }

    private void Call(Action<Component> callback, string name) =>
        EngineLog.Guard(callback, this, static (component, name) => (component.GetType().Name, name), name);
}
