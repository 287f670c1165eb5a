namespace Flintmere;

/// <summary>Shows a notice while there is no network. The notice blocks nothing.</summary>
public sealed class UI_MainMenuInternetChecker : Component
{
    public SceneObject overlayInfo = null!;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => overlayInfo.SetActive(!App.Services.Network.IsReachable);
}
