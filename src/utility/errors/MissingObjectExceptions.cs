namespace Quenwick.Util;

/// <summary>A component lacks one of its authored references.</summary>
public sealed class CE_ComponentNotFullyInitialized : Exception
{
    public const string DEFAULT_MESSAGE = "Component is not fully initialized!";

    public CE_ComponentNotFullyInitialized()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_ComponentNotFullyInitialized(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}

/// <summary>A lookup missed an element that must exist.</summary>
public sealed class CE_ExpectedElementNotFound : Exception
{
    public const string DEFAULT_MESSAGE = "Couldn't find a specifed element! ";

    public CE_ExpectedElementNotFound()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_ExpectedElementNotFound(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }
}

/// <summary>An object that had to be supplied beforehand is missing.</summary>
public sealed class CE_RequiredObjectNotInitialized : Exception
{
    public const string DEFAULT_MESSAGE = "Required object is not initialized.";

    public CE_RequiredObjectNotInitialized()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_RequiredObjectNotInitialized(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
