namespace Flintmere.Scenes;

/// <summary>
/// The HUD's way out of a placement, for when the building's own buttons have been scrolled out of sight.
/// </summary>
internal sealed class CancelPlacement(SceneObject button) : Component
{
    public static UiObject Compose()
    {
        var cancel = new UI_ButtonCancelBuilding();
        var button = TextButton("placement.cancel", Tone.Danger)
            .With(cancel)
            .OnClick(cancel.OnClickCancelBuilding)
            .Pinned(Anchors.BottomRight, -150, Theme.ScreenMargin)
            .Hidden();
        return Layer("Placement", button).With(
            new M_MiscManager { cancelButton = button },
            new CancelPlacement(button));
    }

    protected override void OnFrame() => button.SetActive(M_BuildingManager.SIsBuildingStarted());
}
