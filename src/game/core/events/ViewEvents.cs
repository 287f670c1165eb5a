/*
 * Messages about the camera, the reveal of the starting location, and screens and widgets that
 * open or close.
 */
namespace Flintmere;

public sealed class EventRevealStartingLocation(Vector2 onPosition) : Event
{
    public Vector2 onPosition = onPosition;
}

public sealed class EventMoveSmoothCamera(Vector3 toPosition = default) : Event
{
    /// <summary>
    /// Left out, it is the zero vector, not the current camera position.
    /// </summary>
    public Vector3 toPosition = toPosition;
}

public sealed class EventBlockCamera : Event;

public sealed class EventUnblockCamera : Event;

public sealed class EventScreenEnabled(SceneObject screenObject) : Event
{
    public SceneObject screenObject = screenObject;
}

public sealed class EventScreenDisabled(SceneObject screenObject) : Event
{
    public SceneObject screenObject = screenObject;
}

public sealed class EventWidgetClosed : Event
{
    /// <summary>
    /// Null unless the publisher sets it.
    /// </summary>
    public object? payload;
}
