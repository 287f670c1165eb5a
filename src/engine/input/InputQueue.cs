namespace Flintmere.Engine;

/// <summary>
/// Where the host puts what the player did, to be acted on in order in the next frame. Positions are pixels from the
/// lower left corner.
/// </summary>
public static class InputQueue
{
    static InputQueue() => ProcessState.OnReset(Events.Clear);

    internal enum Kind
    {
        MouseMove,
        MouseDown,
        MouseUp,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Touch,
    }

    internal static Queue<Entry> Events { get; } = [];

    public static void MoveMouse(Vector2 position) => Events.Enqueue(new(Kind.MouseMove, position));

    public static void PressMouse(MouseButton button) => Events.Enqueue(new(Kind.MouseDown, Code: (int)button));

    public static void ReleaseMouse(MouseButton button) => Events.Enqueue(new(Kind.MouseUp, Code: (int)button));

    /// <summary>In notches; y is positive away from the player.</summary>
    public static void TurnWheel(Vector2 notches) => Events.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Also for the repeats of a held key.</summary>
    public static void PressKey(Key key) => Events.Enqueue(new(Kind.KeyDown, Code: (int)key));

    public static void ReleaseKey(Key key) => Events.Enqueue(new(Kind.KeyUp, Code: (int)key));

    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    public static void Touch(long fingerId, Vector2 position, TouchPhase phase) =>
        Events.Enqueue(new(Kind.Touch, position, (int)phase, fingerId));

    internal readonly record struct Entry(
        Kind Kind,
        Vector2 Value = default,
        int Code = 0,
        long Finger = 0,
        string Text = "");
}
