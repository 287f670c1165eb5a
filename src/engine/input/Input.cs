namespace Flintmere.Engine;

/// <summary>The state of mouse, keys and fingers in this frame. A click within one frame is never lost.</summary>
public static class Input
{
    /// <summary>The moment that a player needs to see what has come under the pointer. In real time.</summary>
    public const float SettlingSeconds = 0.4f;

    private static readonly Switches s_keys = new();
    private static readonly Switches s_buttons = new();
    private static readonly List<Touch> s_touches = [];
    private static readonly Dictionary<long, Pointer> s_fingers = [];
    private static Pointer s_mouse = new(isMouse: true);
    private static float s_changedAt = float.NegativeInfinity;
    private static long s_keyedInFrame = -1;
    private static bool s_isDelivering;
    private static int s_followingUp;

    static Input() => ProcessState.OnReset(() =>
    {
        s_keys.Held = s_buttons.Held = 0;
        s_touches.Clear();
        s_fingers.Clear();
        s_mouse = new Pointer(isMouse: true);
        Focus = null;
        s_changedAt = float.NegativeInfinity;
        s_keyedInFrame = -1;
        s_isDelivering = false;
        s_followingUp = 0;
        HeldPresses = 0;
    });

    public static Vector2 MousePosition => s_mouse.Position;

    /// <summary>This frame's turn of the wheel, unless the UI under the mouse took it.</summary>
    public static Vector2 Wheel { get; private set; }

    public static IReadOnlyList<Touch> Touches => s_touches;

    /// <summary>While something has the focus it gets all keys and text, and the game sees none.</summary>
    public static IKeyboardTarget? Focus { get; set; }

    /// <summary>
    /// How many presses have landed on nothing for being made while the view was unsteady; for what drives the game.
    /// </summary>
    public static int HeldPresses { get; internal set; }

    /// <summary>
    /// Whether what changes now answers the player: it is their doing, or happens in a frame that took a key of theirs.
    /// What else changes in the frame of a click, as a report coming, does so by itself.
    /// </summary>
    public static bool IsAnswering => IsPlayersDoing || s_keyedInFrame == Clock.FrameCount;

    /// <summary>
    /// Whether what runs now is called by a click, touch or key of the player's, or follows up on one that was.
    /// </summary>
    public static bool IsPlayersDoing => s_isDelivering || s_followingUp > 0;

    /// <summary>
    /// Whether a press lands where it is aimed. For a moment after the view changed by itself it was aimed at what
    /// was there before, and lands on nothing.
    /// </summary>
    public static bool IsSteady => Clock.RealTime - s_changedAt >= SettlingSeconds;

    /// <summary>Tells that the view has changed, which holds the pointer back unless it answers the player.</summary>
    public static void NoteChange()
    {
        if (!IsAnswering)
        {
            s_changedAt = Clock.RealTime;
        }
    }

    /// <summary>
    /// Until it is disposed, what runs follows up on the player's doing if <paramref name="isPlayers"/> says it was:
    /// an event that a click queued, or a step that a click let go on.
    /// </summary>
    public static FollowUp FollowUpOn(bool isPlayers) => new(isPlayers);

    public static bool IsDown(Key key) => s_keys.IsDown((int)key);

    public static bool WasPressed(Key key) => s_keys.WasPressed((int)key);

    public static bool IsDown(MouseButton button) => s_buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => s_buttons.WasPressed((int)button);

    /// <summary>
    /// What a press at this screen point would land on: the UI first, then the frontmost world object.
    /// </summary>
    public static SceneObject? HitTest(Vector2 screen) => UiCanvas.HitTest(screen) ?? Rays.FromCamera(screen);

    internal static void BeginFrame()
    {
        s_keys.Pressed = s_buttons.Pressed = 0;
        Wheel = Vector2.Zero;
        s_touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < s_touches.Count; i++)
        {
            s_touches[i] = s_touches[i] with { Phase = TouchPhase.Stationary };
        }

        s_isDelivering = true;
        while (InputQueue.Events.TryDequeue(out var entry))
        {
            EngineLog.Guard(static next => Apply(next), entry);

            // What a click opened must be laid out before the next one, and a finger's arrival must be seen.
            if (entry is { Kind: InputQueue.Kind.MouseUp }
                or { Kind: InputQueue.Kind.Touch, Code: (int)TouchPhase.Began })
            {
                break;
            }
        }

        s_isDelivering = false;
        EngineLog.Guard(static mouse => mouse.UpdateHover(), s_mouse);
    }

    private static void Apply(InputQueue.Entry entry)
    {
        if (IsNewKey(entry))
        {
            s_keyedInFrame = Clock.FrameCount;
        }

        switch (entry.Kind)
        {
            case InputQueue.Kind.MouseMove:
                s_mouse.Move(entry.Value);
                break;
            case InputQueue.Kind.MouseDown or InputQueue.Kind.MouseUp:
                ApplyButton((MouseButton)entry.Code, entry.Kind == InputQueue.Kind.MouseDown);
                break;
            case InputQueue.Kind.Wheel:
                Wheel += s_mouse.Scroll(entry.Value) ? Vector2.Zero : entry.Value;
                break;
            case InputQueue.Kind.KeyDown when Focus is not null:
                EngineLog.GuardCallback(
                    Focus, (Key)entry.Code, static (focus, key) => focus.OnKey(key), nameof(IKeyboardTarget.OnKey));
                break;
            case InputQueue.Kind.KeyDown or InputQueue.Kind.KeyUp:
                s_keys.Set(entry.Code, entry.Kind == InputQueue.Kind.KeyDown);
                break;
            case InputQueue.Kind.Text when Focus is not null:
                EngineLog.GuardCallback(
                    Focus, entry.Text, static (focus, text) => focus.OnText(text), nameof(IKeyboardTarget.OnText));
                break;
            case InputQueue.Kind.Touch:
                ApplyTouch(new Touch(entry.Finger, entry.Value, (TouchPhase)entry.Code));
                break;
        }
    }

    // Keys are read as the frame goes on, so the whole frame answers one. It counts as it goes down, and not as it
    // repeats.
    private static bool IsNewKey(InputQueue.Entry entry) =>
        entry.Kind == InputQueue.Kind.KeyDown && (Focus is not null || !s_keys.IsDown(entry.Code));

    private static void ApplyButton(MouseButton button, bool down)
    {
        s_buttons.Set((int)button, down);
        if (button == MouseButton.Left && down)
        {
            s_mouse.Press();
        }
        else if (button == MouseButton.Left)
        {
            s_mouse.Release();
        }
    }

    private static void ApplyTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && s_fingers.TryAdd(touch.FingerId, new Pointer(isMouse: false)))
        {
            s_touches.RemoveAll(other => other.FingerId == touch.FingerId);
            s_touches.Add(touch);
        }

        if (!s_fingers.TryGetValue(touch.FingerId, out var finger))
        {
            return;
        }

        s_touches[s_touches.FindIndex(other => other.FingerId == touch.FingerId)] = touch;
        finger.Move(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            s_fingers.Remove(touch.FingerId);
            finger.Release(mayClick: touch.Phase == TouchPhase.Ended);
        }
    }

    /// <summary>Counts what runs as the player's doing while it lasts, if it was theirs.</summary>
    public readonly ref struct FollowUp
    {
        private readonly bool _isPlayers;

        internal FollowUp(bool isPlayers)
        {
            _isPlayers = isPlayers;
            s_followingUp += isPlayers ? 1 : 0;
        }

        public void Dispose()
        {
            // A reset between the two leaves nothing to undo.
            s_followingUp = Math.Max(0, s_followingUp - (_isPlayers ? 1 : 0));
        }
    }

    private sealed class Switches
    {
        public ulong Held { get; set; }

        public ulong Pressed { get; set; }

        public bool IsDown(int code) => ((Held | Pressed) & (1UL << code)) != 0;

        public bool WasPressed(int code) => (Pressed & (1UL << code)) != 0;

        public void Set(int code, bool down)
        {
            var bit = 1UL << code;
            Pressed |= down ? bit & ~Held : 0;
            Held = down ? Held | bit : Held & ~bit;
        }
    }
}
