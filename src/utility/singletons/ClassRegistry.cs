using System.Collections.Concurrent;

namespace Quenwick;

/// <summary>
/// The classes that discovery looks at. Each module lists its own, because reflection promises no order.
/// </summary>
public static class ClassRegistry
{
    private static readonly ConcurrentDictionary<string, Type[]> s_modules = [];

    /// <summary>Replaces the module's table. It describes code, not a run, so it outlasts a reset.</summary>
    public static void Register(string module, IEnumerable<Type> classes) => s_modules[module] = [.. classes];

    internal static IReadOnlyList<Type> ClassesOf(string module) => s_modules.GetValueOrDefault(module, []);
}
