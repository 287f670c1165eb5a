namespace Flintmere;

/// <summary>Raises its event whenever the named screen is shown.</summary>
public sealed class UI_OnScreenEnabled : Component
{
    public string screenName = "";
    public Signal onEvent = new();

    protected override void OnStart() => M_EventsManager.SAddListener<EventScreenEnabled>(OnScreenEnabled);

    private void OnScreenEnabled(EventScreenEnabled e)
    {
        if (e.screenObject.Name == screenName)
        {
            onEvent.Raise();
        }
    }
}
