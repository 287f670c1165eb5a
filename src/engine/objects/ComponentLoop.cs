/*
 * Keeps the components that Component.RefreshRunning adds and removes, and drives their OnStart,
 * OnFrame and OnPhysicsStep. Each run first empties the queue of pending starts, then compacts its
 * list and walks it by index, so components may come and go during the walk.
 */
using System.Reflection;

namespace Flintmere.Engine;

/// <summary>Calls the running components, in the order in which they were enabled.</summary>
internal static class ComponentLoop
{
    private static readonly Queue<Component> s_pendingStarts = [];
    private static readonly LiveList<Component> s_perFrame = new();
    private static readonly LiveList<Component> s_perPhysicsStep = new();
    private static readonly Dictionary<Type, (bool PerFrame, bool PerPhysicsStep)> s_overrides = [];

    static ComponentLoop() => ProcessState.OnReset(s_pendingStarts.Clear);

    public static void Add(Component component)
    {
        // A component disabled before its start is queued again when re-enabled; Start ignores the
        // surplus entry.
        if (!component.HasStarted)
        {
            s_pendingStarts.Enqueue(component);
        }

        var (perFrame, perPhysicsStep) = OverridesOf(component.GetType());
        if (perFrame)
        {
            s_perFrame.Add(component);
        }

        if (perPhysicsStep)
        {
            s_perPhysicsStep.Add(component);
        }
    }

    public static void Remove(Component component)
    {
        s_perFrame.Remove(component);
        s_perPhysicsStep.Remove(component);
    }

    public static void RunStarts()
    {
        // Components enabled by an OnStart join the queue and are started in this same loop.
        while (s_pendingStarts.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public static void RunFrame() => Run(s_perFrame, static component => component.Frame());

    public static void RunPhysicsStep() => Run(s_perPhysicsStep, static component => component.PhysicsStep());

    private static void Run(LiveList<Component> components, Action<Component> callback)
    {
        RunStarts();
        // Compacting moves items to lower indices, so it must come before the walk. The count is
        // then fixed: if the first of three components disables the second and enables a fourth,
        // the second's place is null and skipped, and the fourth waits for the next run.
        components.Compact();
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            if (components[i] is { HasStarted: true } component)
            {
                callback(component);
            }
        }
    }

    // Most components never tick, and thousands of empty calls a frame would add up.
    private static (bool PerFrame, bool PerPhysicsStep) OverridesOf(Type type)
    {
        if (!s_overrides.TryGetValue(type, out var overrides))
        {
            overrides = (Overrides(type, "OnFrame"), Overrides(type, "OnPhysicsStep"));
            s_overrides[type] = overrides;
        }

        return overrides;
    }

    /// <summary>
    /// An override anywhere between the type and Component counts. The names must match Component's
    /// methods: a method not found gives null, which also counts as overridden.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
