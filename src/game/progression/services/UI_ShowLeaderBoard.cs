namespace Flintmere;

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
