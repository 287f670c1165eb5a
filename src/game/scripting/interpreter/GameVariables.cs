namespace Flintmere;

/// <summary>The game's managers as script variables, each under the name of its class.</summary>
internal static class GameVariables
{
    /// <summary>Asking a manager for its instance creates it if nothing has yet.</summary>
    public static IEnumerable<KeyValuePair<string, object?>> Collect() => UT_Algorithms.GetSingletons("Core")
        .Select(type => KeyValuePair.Create<string, object?>(type.Name, UT_Algorithms.GetInstanceOf(type)));
}
