namespace Flintmere;

/// <summary>Makes its button give the whole build menu back.</summary>
public sealed class TUT_OnTutContinue : Component
{
    protected override void OnStart() =>
        Require<Button>().Clicked.Add(() => M_EventsManager.SPublishEvent(new EventDisableAllBuildings(false)));
}
