namespace Quenwick;

/// <summary>A component of which a scene has one. Once destroyed it counts as absent.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? s_instance;

    static SingletonComponent() => ProcessState.OnReset(() => s_instance = null);

    public static bool HasInstance => s_instance.IsAlive();

    /// <summary>What the static facades forward to.</summary>
    protected static T Instance => RequireInstance("");

    /// <param name="detail">Added to the message of the error when there is no instance.</param>
    protected static T RequireInstance(string detail) =>
        s_instance.IsAlive() ? s_instance : throw new CE_SingletonNotInitialized(detail);

    /// <param name="detail">Added to the message of the error when another instance is alive.</param>
    protected void RegisterInstance(string detail = "")
    {
        if (HasInstance && s_instance != this)
        {
            throw new CE_ComponentSingletonReinitialized(detail);
        }

        s_instance = (T)this;
    }
}
