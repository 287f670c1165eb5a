/*
 * Shows one template's icon and name, and reports a click with the id last given to Setup.
 */
namespace Flintmere;

/// <summary>A template's tile: the middle of the tech tree, or an entry of its chooser.</summary>
public sealed class UI_TechTreeCurrBuilding : Component
{
    public Image uiIcon = null!;
    public Label uiText = null!;
    public UiObject pointConnPredecessor = null!;
    public UiObject pointConnSuccessor = null!;
    public Button? uiButton;
    public int id;

    public delegate void OnClickButton(int id);

    public event OnClickButton? eventOnClick;

    public void Setup(Sprite? sprite, string text, int id)
    {
        uiIcon.Sprite = sprite;
        uiText.Text = text;
        this.id = id;
    }

    protected override void OnStart()
    {
        Guard.Authored(uiIcon, uiText, pointConnPredecessor, pointConnSuccessor);
        // The id is read at the click, not captured here, so a later Setup also changes what is
        // reported.
        uiButton?.Clicked.Add(() => eventOnClick?.Invoke(id));
    }
}
