namespace Quenwick.Pathfinding;

/// <summary>The search ran out of cells, or of patience, before it met the goal.</summary>
public sealed class PathNotFoundException : Exception
{
    public const string DEFAULT_MESSAGE = "Couldn't find a path.";

    public PathNotFoundException()
        : base(DEFAULT_MESSAGE)
    {
    }

    public PathNotFoundException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}

/// <summary>The goal cell itself cannot be entered.</summary>
public sealed class TargetPositionNotReachableException : Exception
{
    public const string DEFAULT_MESSAGE = "Path Goal is marked as \"not-available\" node.";

    public TargetPositionNotReachableException()
        : base(DEFAULT_MESSAGE)
    {
    }

    public TargetPositionNotReachableException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
