/*
 * Keeps the isCausal flag and the two images in step, as both a click and enabling go through
 * Show. UI_ScreenPlay reads the flag when its new-game button is clicked.
 */
namespace Flintmere;

/// <summary>The switch beside the new-game button.</summary>
public sealed class UI_BtnCasualMode : Component
{
    public Image uiImageCasualOn = null!;
    public Image uiImageCasualOff = null!;
    public bool isCausal;

    protected override void OnStart()
    {
        Guard.Authored(uiImageCasualOn, uiImageCasualOff);
        Require<Button>().Clicked.Add(() => Show(!isCausal));
    }

    protected override void OnEnabled() => Show(isCausal);

    private void Show(bool isOn)
    {
        isCausal = isOn;
        uiImageCasualOn.Owner.SetActive(isOn);
        uiImageCasualOff.Owner.SetActive(!isOn);
    }
}
