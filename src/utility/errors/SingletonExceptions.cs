namespace Quenwick.Util;

/// <summary>A static facade was called while its instance does not exist.</summary>
public sealed class CE_SingletonNotInitialized : Exception
{
    public const string DEFAULT_MESSAGE = "Singleton wasn't initialized before call! ";

    public CE_SingletonNotInitialized()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_SingletonNotInitialized(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }
}

/// <summary>A second instance of a scene singleton tried to register.</summary>
public sealed class CE_ComponentSingletonReinitialized : Exception
{
    public const string DEFAULT_MESSAGE = "You cannot call Start() more than once! ";

    public CE_ComponentSingletonReinitialized()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_ComponentSingletonReinitialized(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }
}
