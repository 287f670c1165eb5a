namespace Flintmere.Engine;

/// <summary>The keys that the game and its text fields use, by their place on the keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Escape,
    Space,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    F9,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
