/*
 * Drains SDL's event queue once a frame and turns the events into calls on the engine. GameLoop
 * calls Pump before it runs the engine's frame, so that frame sees the input that has arrived by
 * then. Forward chooses by event type, while KeyAt, ButtonOf and PhaseOf translate SDL's values
 * and answer null for anything without a counterpart, which drops the event.
 */
namespace Flintmere.Desktop;

/// <summary>
/// Hands SDL's events to the engine. They are read from its queue, because polling loses quick clicks.
/// </summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Forward(next);
        }
    }

    /// <summary>
    /// Scancodes name a place on the keyboard and not the letter printed there, so W, A, S and D
    /// keep their shape on other layouts. On a French keyboard the key marked Z gives Key.W.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_F9 => Key.F9,
        _ => null,
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The null also tells Forward that an event is not about a finger, so tfinger is read only for
    /// the types listed here. SDL_Event is a union, and in other events those bytes mean something
    /// else.
    /// </summary>
    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    // SDL repeats every touch as mouse events; those are dropped, or each tap would click twice.
    private void Forward(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Runtime.SetPaused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when next.motion.which != SDL_TOUCH_MOUSEID:
                InputQueue.MoveMouse(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ForwardButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when next.wheel.which != SDL_TOUCH_MOUSEID:
                InputQueue.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            // A held key makes SDL repeat this event, and each repeat is passed on as another
            // press. A key that KeyAt does not know fails the guard and matches no later case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(next.key.scancode) is { } key:
                InputQueue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(next.key.scancode) is { } key:
                InputQueue.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                InputQueue.Type(text);
                break;
            case var type when PhaseOf(type) is { } phase:
                // SDL gives fingers as fractions of the window with y down. In a window of 1280 by
                // 720 pixels, a touch at (0.25, 0.25) becomes (320, 540).
                var position = new Vector2(next.tfinger.x, 1 - next.tfinger.y) * window.PixelSize.ToVector();
                InputQueue.Touch((long)next.tfinger.fingerID, position, phase);
                break;
        }
    }

    private void ForwardButton(SDL_MouseButtonEvent click)
    {
        if (click.which == SDL_TOUCH_MOUSEID || ButtonOf(click.Button) is not { } button)
        {
            return;
        }

        // The click carries its own position, which is applied first so that the press or release
        // lands there even if no motion event came before it.
        InputQueue.MoveMouse(window.ToScreen(click.x, click.y));
        if (click.down)
        {
            InputQueue.PressMouse(button);
        }
        else
        {
            InputQueue.ReleaseMouse(button);
        }
    }
}
