namespace Flintmere;

// These only pass things on to the outside services. A service that fails shows in the log and nowhere else.

public sealed class M_AnalyticsHelper : Component
{
    protected override void OnStart() => App.Services.Analytics.StartCollection().ContinueWith(
        static start => EngineLog.Info($"Analytics: {start is { IsCompletedSuccessfully: true, Result: true }}"),
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}

public sealed class UI_GameServices : Component
{
    protected override void OnStart() =>
        App.Services.Account.SignIn(static signedIn => EngineLog.Info($"SignIn: {(signedIn ? "Success" : "Failed")}"));
}

/// <summary>Makes its button open the leaderboard, or hides it where there is none.</summary>
public sealed class UI_ShowLeaderBoard : Component
{
    protected override void OnStart()
    {
        Require<Button>().Clicked.Add(static () =>
            EngineLog.Info($"ShowLeaderboard: {App.Services.Leaderboard.Show(UT_ScorePublisher.LeaderboardId)}"));
        Owner.SetActive(App.Services.Account.IsSupported);
    }
}

public sealed class UT_ScorePublisher : Component
{
    public const string LeaderboardId = "flintmere-best-tribes";

    protected override void OnStart() => M_EventsManager.SAddListener<EventEndGame>(Publish);

    private static void Publish(EventEndGame e) => App.Services.Leaderboard.ReportScore(
        M_ScoreManager.SGetPoints(), LeaderboardId, static success => EngineLog.Info($"ScorePublish: {success}"));
}
