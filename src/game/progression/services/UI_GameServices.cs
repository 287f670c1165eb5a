namespace Flintmere;

/// <summary>Signs in to the game services; a failure shows only in the log.</summary>
public sealed class UI_GameServices : Component
{
    protected override void OnStart() =>
        App.Services.Account.SignIn(static signedIn => EngineLog.Info($"SignIn: {(signedIn ? "Success" : "Failed")}"));
}
