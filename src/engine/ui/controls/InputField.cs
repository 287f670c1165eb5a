/*
 * Edits the label's text in response to the keyboard and keeps a caret index into it. Typing,
 * deleting and setting Text go through Edit, which stores the text, moves the caret and reports a
 * change. OnFrame then places the caret object and slides the label from that index.
 */
namespace Flintmere.Engine;

/// <summary>One line of editable text. The label is a left-aligned child, and the caret a child of the label.</summary>
public sealed class InputField(Label label, UiObject caret) : Control, IKeyboardTarget
{
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised for keys that the field has no use for.</summary>
    public Signal<Key> KeyPressed { get; } = new();

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public int Caret
    {
        // Clamped on reading as well, because the label's text can shrink without the caret being
        // set.
        get => Math.Min(field, Text.Length);
        set => field = Math.Clamp(value, 0, Text.Length);
    }

    public bool IsFocused => Input.Focus == this;

    /// <summary>
    /// A field that cannot be used leaves the focus where it is.
    /// </summary>
    public void Focus() => Input.Focus = IsUsable && IsRunning ? this : Input.Focus;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // The layout counts from the left edge of the text, hence the subtraction.
        Caret = label.Layout.IndexAt(UiCanvas.ScreenToLocal(label.Owner, pointer.Position).X - label.Box.Rect.X);
    }

    public void OnText(string text) => Edit(Text.Insert(Caret, text), Caret + text.Length);

    public void OnKey(Key key)
    {
        switch (key)
        {
            // At the start of the text the guard fails, and Backspace goes to KeyPressed instead.
            case Key.Backspace when Caret > 0:
                Edit(Text.Remove(Caret - 1, 1), Caret - 1);
                break;
            case Key.Delete when Caret < Text.Length:
                Edit(Text.Remove(Caret, 1), Caret);
                break;
            case Key.Left or Key.Right:
                Caret += key == Key.Left ? -1 : 1;
                break;
            case Key.Home or Key.End:
                Caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Enter:
                Submitted.RaiseGuarded(Text);
                break;
            default:
                KeyPressed.RaiseGuarded(key);
                break;
        }
    }

    protected override void OnFrame()
    {
        // With a label 100 wide and the caret at 130, the label slides to -30; at 80 it stays at
        // 0.
        var x = label.Layout.CaretX(Caret);
        caret.SetActive(IsFocused && Clock.RealTime % 1 < 0.6f);
        caret.AnchoredPosition = new Vector2(x, 0);

        // A line longer than the field slides left, to keep the caret in sight.
        label.Box.AnchoredPosition = new Vector2(MathF.Min(label.Box.Size.X - x, 0), 0);
    }

    protected override void OnDisabled() => Input.Focus = IsFocused ? null : Input.Focus;

    private void Edit(string text, int caretAfter)
    {
        var hasChanged = text != label.Text;
        label.Text = text;
        // Must follow the new text, which limits it: after typing at the end of "ab" the caret is
        // to be 3, which the old text would cut to 2.
        Caret = caretAfter;
        if (hasChanged)
        {
            Changed.RaiseGuarded(text);
        }
    }
}
