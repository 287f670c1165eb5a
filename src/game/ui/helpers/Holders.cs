/*
 * Gives screens typed access to the labels, images and toggles of a row or tile, so that they need
 * not search its children.
 */
namespace Flintmere;

// The pieces of a row or tile that a screen fills in.

public sealed class UI_Tile : Component
{
    public Label uiText = null!;
    public FontWeight font = FontWeight.Bold;
    public Image uiIcon = null!;

    protected override void OnStart()
    {
        Guard.Authored(uiText, uiIcon);
        // Replaces the weight alone; the rest of the label's format is carried over.
        uiText.Format = uiText.Format with { Weight = font };
    }
}

public sealed class UI_TextValue : Component
{
    public Label uiText = null!;
    public Label uiValue = null!;

    protected override void OnStart() => Guard.Authored(uiText, uiValue);
}

public sealed class UI_TextValueBool : Component
{
    public Label uiText = null!;
    public Toggle uiToggle = null!;

    public void SetText(string text) => uiText.Text = text;

    public void SetToggle(bool val) => uiToggle.IsOn = val;

    /// <summary>
    /// Adds to the toggle's listeners and removes none, so rows that are reused would gather them.
    /// </summary>
    public void SetOnValueChanged(Action<bool> listener) => uiToggle.Changed.Add(listener);

    protected override void OnStart() => Guard.Authored(uiText, uiToggle);
}

public sealed class UI_ButtonIcon : Component
{
    public Label textLabel = null!;
    public Image imageIcon = null!;
}
