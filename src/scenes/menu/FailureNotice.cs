namespace Flintmere.Scenes;

/// <summary>Tells the player, over the play screen, why a game could not be entered.</summary>
internal static class FailureNotice
{
    public static UiObject Compose(UI_LoadingScreen loading, MenuRoutes routes)
    {
        var dialog = Dialog(
            "LoadFailed",
            "menu.failure-title",
            Spoken("presenter/worried", Paragraph(out var reason)),
            TextButton("icons/build", "menu.new-game").Named("StartAnew").With(new UI_NewGameButton()).As(out var anew),
            TextButton("menu.failure-ok", Tone.Main).As(out var dismiss));
        dismiss.OnClick(() => dialog.SetActive(false));
        anew.OnClick(() => dialog.SetActive(false));
        loading.onFailed.Bind(failure =>
        {
            routes.To(MenuRoutes.Play)();
            reason.Text = Localization.Get(KeyOf(failure));
            anew.SetActive(failure is LoadingFailure.DamagedGame or LoadingFailure.DamagedReplay);
            dialog.SetActive(true);
        });

        // A game that failed while it was restored has come back to a new menu.
        return Layer("Failure", dialog).With(
            new UI_DoOnTimeout { useUnscaledTime = true, onTimeout = new(loading.ReportFailure) });
    }

    private static string KeyOf(LoadingFailure failure) => failure switch
    {
        LoadingFailure.DamagedGame => "menu.failure-save",
        LoadingFailure.DamagedReplay => "menu.failure-replay",
        _ => "menu.failure-content",
    };
}
