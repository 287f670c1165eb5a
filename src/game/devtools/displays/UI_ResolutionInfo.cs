/*
 * Copies the width, height and dots per inch into three labels once, in OnStart, and does not
 * follow later changes of the display.
 */
namespace Flintmere;

/// <summary>The display as it was when the scene started.</summary>
public sealed class UI_ResolutionInfo : Component
{
    public Label uiTextWidth = null!;
    public Label uiTextHeight = null!;
    public Label uiTextDPI = null!;

    protected override void OnStart()
    {
        Guard.Authored(uiTextWidth, uiTextHeight, uiTextDPI);
        uiTextWidth.Text = $"{Display.Size.X}";
        uiTextHeight.Text = $"{Display.Size.Y}";
        uiTextDPI.Text = $"{Display.DotsPerInch}";
    }
}
