namespace Flintmere.Engine;

public interface IAnalytics
{
    /// <summary>Answers whether collection has started.</summary>
    Task<bool> StartCollection();
}

public interface IGameAccount
{
    /// <summary>False where there is no account to sign in to.</summary>
    bool IsSupported { get; }

    bool IsSignedIn { get; }

    void SignIn(Action<bool> onDone);
}

public interface ILeaderboard
{
    void ReportScore(long score, string leaderboardId, Action<bool> onDone);

    /// <summary>Answers whether it could be shown.</summary>
    bool Show(string leaderboardId);
}

public interface ILinkOpener
{
    /// <summary>Answers whether the address was handed to a browser.</summary>
    bool Open(string address);
}

public interface INetworkStatus
{
    bool IsReachable { get; }
}

/// <summary>
/// The services beyond the program. One that the host does not provide reports failure and sends nothing.
/// </summary>
public sealed record OutsideServices
{
    private static readonly Unavailable s_unavailable = new();

    public IAnalytics Analytics { get; init; } = s_unavailable;

    public IGameAccount Account { get; init; } = s_unavailable;

    public ILeaderboard Leaderboard { get; init; } = s_unavailable;

    public ILinkOpener Links { get; init; } = s_unavailable;

    public INetworkStatus Network { get; init; } = s_unavailable;

    private sealed class Unavailable : IAnalytics, IGameAccount, ILeaderboard, ILinkOpener, INetworkStatus
    {
        public bool IsSupported => false;

        public bool IsSignedIn => false;

        public bool IsReachable => false;

        public Task<bool> StartCollection() => Task.FromResult(false);

        public void SignIn(Action<bool> onDone) => onDone(false);

        public void ReportScore(long score, string leaderboardId, Action<bool> onDone) => onDone(false);

        public bool Show(string leaderboardId) => false;

        public bool Open(string address) => false;
    }
}
