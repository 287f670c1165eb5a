using System.Reflection;
using Quenwick;

namespace Flintmere;

/// <summary>The game's managers as script variables, each under the name of its class.</summary>
internal static class GameVariables
{
    /// <summary>Asking a manager for its instance creates it if nothing has yet.</summary>
    public static IEnumerable<KeyValuePair<string, object?>> Collect() =>
        UT_Algorithms.GetSingletons("Core").Select(type => KeyValuePair.Create(type.Name, InstanceOf(type)));

    private static object? InstanceOf(Type type) => type
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .First(method => method.ReturnType == type && method.GetParameters().Length == 0)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
}
