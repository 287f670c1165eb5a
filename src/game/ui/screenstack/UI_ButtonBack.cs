namespace Flintmere;

/// <summary>Makes its button step back to the screen before.</summary>
public sealed class UI_ButtonBack : Component
{
    /// <summary>Lies beside the screen, where a click aimed at what was there a moment ago may land.</summary>
    public bool beside;

    protected override void OnStart() => Require<Button>().Clicked.Add(StepBack);

    private void StepBack()
    {
        if (!beside || M_ScreenManager.SIsSettled())
        {
            M_ScreenManager.SPreviousScreen();
        }
    }
}
