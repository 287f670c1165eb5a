namespace Flintmere;

/// <summary>Makes its button step back to the screen before.</summary>
public sealed class UI_ButtonBack : Component
{
    protected override void OnStart() => Require<Button>().Clicked.Add(M_ScreenManager.SPreviousScreen);
}
