namespace Flintmere;

/// <summary>The buttons of the frame that all stacked screens share.</summary>
public sealed class UI_Screen : Component
{
    public Button uiButtonPrev = null!;
    public Button? uiButtonNext;
    public Button uiButtonClose = null!;

    protected override void OnStart()
    {
        Guard.Authored(uiButtonPrev, uiButtonClose);
        uiButtonPrev.Clicked.Add(M_ScreenManager.SPreviousScreen);
        uiButtonClose.Clicked.Add(M_ScreenManager.SCloseAll);
    }
}
