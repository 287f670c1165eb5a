namespace Flintmere;

/// <summary>Reports the final score to the leaderboard; a failure shows only in the log.</summary>
public sealed class UT_ScorePublisher : Component
{
    public const string LeaderboardId = "flintmere-best-tribes";

    protected override void OnStart() => M_EventsManager.SAddListener<EventEndGame>(Publish);

    private static void Publish(EventEndGame e) => App.Services.Leaderboard.ReportScore(
        M_ScoreManager.SGetPoints(), LeaderboardId, static success => EngineLog.Info($"ScorePublish: {success}"));
}
