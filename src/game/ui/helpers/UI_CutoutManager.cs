namespace Flintmere;

/// <summary>Changes to the top bar that keeps clear of a notch, on a display that has one.</summary>
public sealed class UI_CutoutManager : Component
{
    public SceneObject topBarA = null!;
    public SceneObject topBarB = null!;

    public void ApplyCutoutTopBar()
    {
        topBarB.SetActive(true);
        topBarA.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (Display.SafeArea.Height < Display.Size.Y)
        {
            EngineLog.Warning("Safe Area doesn't match the Screen Resolution. Applying Cutout version.");
        }
        else if (Display.Cutouts.Count > 0)
        {
            EngineLog.Warning($"Screen does have cutouts!:\n{string.Join('\n', Display.Cutouts)}");
        }
        else if (!M_GameSettingsManager.SGetSettingsData().UseCutoutBar)
        {
            return;
        }

        ApplyCutoutTopBar();
    }
}
