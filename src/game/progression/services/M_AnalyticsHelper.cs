namespace Flintmere;

/// <summary>Starts the analytics service. Like the other service components, a failure shows only in the log.</summary>
public sealed class M_AnalyticsHelper : Component
{
    protected override void OnStart() => App.Services.Analytics.StartCollection().ContinueWith(
        static start => EngineLog.Info($"Analytics: {start is { IsCompletedSuccessfully: true, Result: true }}"),
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
