namespace Quenwick.Util;

/// <summary>A save slot has no metadata file.</summary>
public sealed class CE_MetadataNotFound : Exception
{
    public const string DEFAULT_MESSAGE = "Metadata file not found. ";

    public CE_MetadataNotFound()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_MetadataNotFound(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }

    /// <param name="log">Has no effect: whoever catches the exception logs it.</param>
    public CE_MetadataNotFound(bool log)
        : this()
    {
    }
}

/// <summary>A file was written by another version of the game.</summary>
public sealed class CE_VersionOutOfDate : Exception
{
    public const string DEFAULT_MESSAGE = "Version is out of date. ";

    public CE_VersionOutOfDate()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_VersionOutOfDate(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }
}

/// <summary>An XML text could not be understood.</summary>
public sealed class CE_XmlParsingException : Exception
{
    public const string DEFAULT_MESSAGE = "Xml parsing exception.";

    public CE_XmlParsingException()
        : base(DEFAULT_MESSAGE)
    {
    }

    public CE_XmlParsingException(string message, Exception? inner = null)
        : base(DEFAULT_MESSAGE + message, inner)
    {
    }
}
