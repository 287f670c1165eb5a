namespace Flintmere.Playtest;

// Everything here goes through the real hit testing: a covered or disabled button cannot be clicked.
public sealed partial class GameDriver
{
    private const int DragSteps = 4;

    /// <summary>The controls that are shown, whether or not they can be reached.</summary>
    public List<Control> Controls => SceneDirector.Root.GetAllInChildren<Control>();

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
        WaitUntil(() => Input.IsSteady, Input.SettlingSeconds * 2);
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

    public void ClickWorld(Vector3 world) => ClickAt(Camera.Main!.WorldToScreen(world));

    public void Drag(Vector2 from, Vector2 to)
    {
        StepPointer(from, TouchPhase.Began);
        for (var i = 1; i <= DragSteps; i++)
        {
            StepPointer(Vector2.Lerp(from, to, (float)i / DragSteps), TouchPhase.Moved);
        }

        StepPointer(to, TouchPhase.Ended);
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

    private UiObject? Reachable(string name) =>
        Controls.Find(control => control.Owner.Name == name && control.IsUsable && IsUncovered(control.Box))?.Box;

    private void StepPointer(Vector2 screen, TouchPhase phase)
    {
        QueuePointer(screen, phase);
        Step();
    }
}
