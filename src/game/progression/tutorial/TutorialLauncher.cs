/*
 * Waits out a delay after a launch event and then raises onLaunchRequest. Handle starts the timer
 * and changes the build menu at once; OnFrame counts the time and stops itself on firing.
 */
namespace Flintmere;

/// <summary>Starts the lessons when asked to, and leaves only the first template in the build menu.</summary>
public sealed class TutorialLauncher : Component, IListener
{
    private const int FirstBuilding = 0;

    public Signal onLaunchRequest = new();

    private float m_delay;
    private float m_timeElapsed;
    private bool m_running;

    public bool Handle(IEvent? e)
    {
        if (e is EventLaunchTutorial launch)
        {
            m_running = true;
            m_delay = launch.delay;
            // A second launch event during the wait starts the count again from zero.
            m_timeElapsed = 0;
            M_EventsManager.SPublishEvent(new EventDisableAllBuildings(true));
            EnableBuilding(FirstBuilding);
        }

        return false;
    }

    public void EnableBuilding(int buildingId) =>
        M_EventsManager.SPublishEvent(new EventEnableBuilding(buildingId, true));

    public void DisableBuilding(int buildingId) =>
        M_EventsManager.SPublishEvent(new EventEnableBuilding(buildingId, false));

    protected override void OnFrame()
    {
        if (!m_running)
        {
            return;
        }

        // Tested before this frame's time is added, so a delay of 0 fires on the first frame after
        // the event.
        if (m_delay <= m_timeElapsed)
        {
            m_running = false;
            onLaunchRequest.Raise();
        }

        m_timeElapsed += Clock.Delta;
    }
}
