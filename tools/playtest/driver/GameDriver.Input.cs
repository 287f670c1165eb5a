namespace Flintmere.Playtest;

// Everything here goes through the real hit testing: a covered or disabled button cannot be clicked.
public sealed partial class GameDriver
{
    private const int DragSteps = 4;

    private Aim _aim = Aim.AsAPlayer;
    private int _heldInStory;

    /// <summary>How a press is timed against the hold that follows a change by itself.</summary>
    private enum Aim
    {
        /// <summary>It waits until what has come under the pointer could be seen.</summary>
        AsAPlayer,

        /// <summary>It goes at once, and must not be held: what the player changed answers them.</summary>
        AtOnce,

        /// <summary>It goes at once, and is meant to be held.</summary>
        WithinHold,

        /// <summary>It goes at once, and may or may not be held, as a hand that does not look.</summary>
        Blindly,
    }

    /// <summary>The controls that are shown, whether or not they can be reached.</summary>
    public List<Control> Controls => SceneDirector.Root.GetAllInChildren<Control>();

    /// <summary>Where the mouse or a finger last went down.</summary>
    public Vector2 LastPressed { get; private set; }

    /// <summary>Beside every window, on the dimmed ground round it.</summary>
    public static Vector2 Beside => new(Display.Bounds.Min.X + 20, Display.Bounds.Center.Y);

    private bool HasFingers => Host.DeviceType == DeviceType.Handheld;

    /// <summary>Whether a click on the middle of the object would land on it.</summary>
    public static bool IsUncovered(UiObject target)
    {
        var middle = UiCanvas.ScreenRect(target).Center;
        return Display.Bounds.Contains(middle) && Input.HitTest(middle) is { } hit
            && (hit == target || hit.IsUnder(target));
    }

    /// <summary>The shown object with this name, or at this path of names.</summary>
    public SceneObject Find(string name) =>
        SceneDirector.Find(name) ?? throw new PlaytestException($"Nothing named \"{name}\" is shown.");

    public bool IsShown(string name) => SceneDirector.Find(name) is not null;

    public bool CanClick(string name) => Reachable(name) is not null;

    /// <summary>Whether some shown label holds the text.</summary>
    public bool Shows(string text) =>
        SceneDirector.Root.GetAllInChildren<Label>().Exists(label => label.Text.Contains(text));

    /// <summary>Presses at once, without the wait for the hold; a press that is held fails.</summary>
    public void AtOnce(Action story) => Aiming(Aim.AtOnce, story);

    /// <summary>Presses at once, aimed at what was there before a change by itself. At least one must be held.</summary>
    public void WithinHold(Action story)
    {
        _heldInStory = 0;
        Aiming(Aim.WithinHold, story);
        if (_heldInStory == 0)
        {
            throw new PlaytestException($"No press fell in the hold (scene {Scene}, screen {Screen}).");
        }
    }

    /// <summary>Presses at once, whether or not what they were aimed at has just changed by itself.</summary>
    public void Blindly(Action story) => Aiming(Aim.Blindly, story);

    /// <summary>Clicks the control of this name. The kit names a button after its text key or its glyph.</summary>
    public void Click(string name) => Click(
        Reachable(name)
        ?? Controls.Find(control => control.Owner.Name == name)?.Box
        ?? throw new PlaytestException($"No control named \"{name}\" is shown (scene {Scene}, screen {Screen})."));

    /// <summary>Clicks the control that carries this caption.</summary>
    public void ClickText(string text)
    {
        var matches =
            Controls.FindAll(control => control.Owner.GetAllInChildren<Label>().Exists(label => label.Text == text));
        Click((matches.Find(control => IsUncovered(control.Box)) ?? matches.LastOrDefault())?.Box
            ?? throw new PlaytestException($"No control says \"{text}\" (screen {Screen})."));
    }

    /// <summary>Scrolls to the control if need be, and clicks it once it could be seen, as a player would.</summary>
    public void Click(UiObject target)
    {
        AwaitSteady();
        if (!IsUncovered(target) && target.GetInParents<ScrollView>() is { } list)
        {
            list.Reveal(target);
        }

        if (!IsUncovered(target) || target.Get<Control>() is { IsUsable: false })
        {
            var cover = Input.HitTest(UiCanvas.ScreenRect(target).Center)?.Path;
            throw new PlaytestException(
                $"\"{target.Path}\" is disabled, off screen or covered (under the pointer: {cover}).");
        }

        ClickAt(UiCanvas.ScreenRect(target).Center);
    }

    public void ClickAt(Vector2 screen)
    {
        StepPointer(screen, TouchPhase.Began);
        StepPointer(screen, TouchPhase.Ended);
    }

    /// <summary>A finger's tap, on a desktop too, whose touch screen takes one beside the mouse.</summary>
    public void TapAt(Vector2 screen)
    {
        AwaitSteady();
        LastPressed = screen;
        InputQueue.Touch(0, screen, TouchPhase.Began);
        Step();
        InputQueue.Touch(0, screen, TouchPhase.Ended);
        Step();
    }

    public void ClickWorld(Vector3 world)
    {
        AwaitSteady();
        ClickAt(Camera.Main!.WorldToScreen(world));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        StepPointer(from, TouchPhase.Began);
        for (var i = 1; i <= DragSteps; i++)
        {
            StepPointer(Vector2.Lerp(from, to, (float)i / DragSteps), TouchPhase.Moved);
        }

        StepPointer(to, TouchPhase.Ended);
    }

    /// <summary>
    /// Moves the mouse along straight legs through the points, at a hand's pace, without pressing. The watch is told
    /// of every frame on the way, so that what moves from under the hand is seen.
    /// </summary>
    public void MoveHand(Action? watch, params Vector2[] through)
    {
        const float PixelsPerFrame = 12;
        if (HasFingers)
        {
            throw new PlaytestException("A finger cannot hover; lift it and tap instead.");
        }

        var from = Input.MousePosition;
        foreach (var to in through)
        {
            var frames = Math.Max(1, Scalar.Ceiling(Vector2.Distance(from, to) / PixelsPerFrame));
            for (var i = 1; i <= frames; i++)
            {
                InputQueue.MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
                Step();
                watch?.Invoke();
            }

            from = to;
        }
    }

    public void TurnWheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            InputQueue.TurnWheel(new Vector2(0, Math.Sign(notches)));
            Step();
        }
    }

    public void Press(Key key, float seconds = 0)
    {
        InputQueue.PressKey(key);
        Step();
        Run(seconds);
        InputQueue.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    /// <summary>
    /// For the next frame. Pointer 0 is the first finger or the left button, and 1 the second or the right.
    /// </summary>
    public void QueuePointer(Vector2 screen, TouchPhase phase, int pointer = 0)
    {
        if (phase == TouchPhase.Began)
        {
            AwaitSteady();
            LastPressed = screen;
        }

        if (HasFingers)
        {
            InputQueue.Touch(pointer, screen, phase);
            return;
        }

        InputQueue.MoveMouse(screen);
        if (phase == TouchPhase.Began)
        {
            InputQueue.PressMouse((MouseButton)pointer);
        }
        else if (phase == TouchPhase.Ended)
        {
            InputQueue.ReleaseMouse((MouseButton)pointer);
        }
    }

    private void Aiming(Aim aim, Action story)
    {
        var before = _aim;
        _aim = aim;
        try
        {
            story();
        }
        finally
        {
            _aim = before;
        }
    }

    // Real time runs at most a longest frame each frame, so the wait is counted in frames. Twice the hold leaves room
    // for one more change by itself meanwhile.
    private void AwaitSteady()
    {
        if (_aim != Aim.AsAPlayer)
        {
            return;
        }

        var frameSeconds = MathF.Min(Host.FrameSeconds, Clock.LongestFrame);
        var frames = Scalar.Ceiling(Input.SettlingSeconds * 2 / frameSeconds) + 1;
        for (var left = frames; !Input.IsSteady; left--)
        {
            if (left == 0)
            {
                throw new PlaytestException(
                    $"The view did not settle in {frames} frames (scene {Scene}, screen {Screen}).");
            }

            Step();
        }
    }

    private void ThrowIfHeld(int presses)
    {
        _heldInStory += presses;
        if (presses > 0 && _aim is not (Aim.WithinHold or Aim.Blindly))
        {
            throw new PlaytestException(
                $"A press fell in the hold after a change by itself (scene {Scene}, screen "
                + $"{Screen}); a player would have waited, and a test that means it says {nameof(WithinHold)}.");
        }
    }

    private UiObject? Reachable(string name) =>
        Controls.Find(control => control.Owner.Name == name && control.IsUsable && IsUncovered(control.Box))?.Box;

    private void StepPointer(Vector2 screen, TouchPhase phase)
    {
        QueuePointer(screen, phase);
        Step();
    }
}
