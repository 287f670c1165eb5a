namespace Quenwick;

/// <summary>
/// A class with one instance that is made on first use, by its private constructor, and outlives scenes.
/// </summary>
public abstract class Manager<T>
    where T : Manager<T>
{
    public static bool HasInstance => Singleton<T>.Exists;

    /// <summary>What the static facades forward to.</summary>
    /// <exception cref="CE_SingletonNotInitialized">Nothing has asked for the instance yet.</exception>
    protected static T Instance => Singleton<T>.Instance;

    public static T GetInstance() => Singleton<T>.GetOrCreate();
}
