namespace Flintmere;

/// <summary>Has new achievements written each day, and once more before the game is left.</summary>
public sealed class UT_AchievHelper : Component
{
    protected override void OnStart() =>
        M_EventsManager.SAddListener<EventNewDay>(static _ => M_AchievementsManager.SWriteIfChanged());

    protected override void OnDestroyed() => M_AchievementsManager.SFlush();

    protected override void OnApplicationQuit() => M_AchievementsManager.SFlush();
}
