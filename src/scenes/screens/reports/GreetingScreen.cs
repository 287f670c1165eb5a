namespace Flintmere.Scenes;

internal static class GreetingScreen
{
    public static UiObject Compose()
    {
        var steps = Well(
            Step("icons/house", "reports.greeting-houses"),
            Step("icons/work", "reports.greeting-work"),
            Step("icons/mood", "reports.greeting-mood"));
        var window = Window(
            "reports.greeting",
            WideWindow - 180,
            Row(Icon("presenter/welcome").Sized(200, 270), Column(Paragraph("reports.greeting-text"), steps).Growing())
                .Spaced(18),
            ReportScreens.Dismissal("reports.begin"));
        return Screen("Greeting", Backdrop("pictures/title"), window.Spaced(16));
    }

    /// <summary>Opens the greeting at the start of the run's first game, if that is a plain new one.</summary>
    public static SceneObject Greeter(SceneObject greeting)
    {
        var opener = new Opener(greeting);
        return new SceneObject("Greeter").With(
            new UI_ScreenWelcome { onRerun = new(() => opener.Enabled = false) },
            opener);
    }

    private static UiObject Step(string icon, string key) => Row(Icon(icon, 44), Paragraph(key).Growing());

    private sealed class Opener(SceneObject greeting) : Component
    {
        // A screen stops time and with it the fog, so the meadow gets a moment to come into view.
        private const float DelaySeconds = 2;

        protected override void OnFrame()
        {
            if (M_GameHelper.SGetTimeSinceGameStart() < DelaySeconds)
            {
                return;
            }

            // A player who is busy already needs no greeting.
            Enabled = false;
            if (M_LoadingManager.SGetCurrentLoadingType() == LoadingType.NEW_GAME
                && M_BuildingManager.SGetBuildingsCount() == 0
                && !M_BuildingManager.SIsBuildingStarted())
            {
                M_ScreenManager.SEnsureShown(greeting);
            }
        }
    }
}
