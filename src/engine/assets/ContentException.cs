namespace Flintmere.Engine;

/// <summary>Something that should have come with the program is missing or wrong. The message names it.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
