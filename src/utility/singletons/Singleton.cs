using System.Reflection;

namespace Quenwick;

/// <summary>
/// Holds the one instance of a class with a private constructor. Use it through <see cref="Manager{T}"/>, unless the
/// class needs another base.
/// </summary>
public static class Singleton<T>
    where T : class
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Lock s_lock = new();
    private static volatile T? s_instance;

    static Singleton() => ProcessState.OnReset(() => s_instance = null);

    public static bool Exists => s_instance is not null;

    /// <summary>Never creates the instance.</summary>
    public static T Instance => s_instance ?? throw new CE_SingletonNotInitialized();

    public static T GetOrCreate()
    {
        if (s_instance is { } existing)
        {
            return existing;
        }

        lock (s_lock)
        {
            return s_instance ??= (T)Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;
        }
    }
}
