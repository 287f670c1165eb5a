namespace Flintmere;

/// <summary>
/// The functions that every interpreter knows by name. The language has none: its commands are keywords.
/// </summary>
internal static class BuiltInFunctions
{
    public static Dictionary<string, Action> All => [];
}
