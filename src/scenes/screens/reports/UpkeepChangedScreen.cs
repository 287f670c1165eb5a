namespace Flintmere.Scenes;

internal static class UpkeepChangedScreen
{
    public static UiObject Compose()
    {
        var window = Window(
            "reports.upkeep-title",
            NarrowWindow,
            Row(Icon("icons/upkeep", 110), Paragraph("reports.upkeep-text").Growing()).Spaced(18),
            Well(Stat("icons/food", "reports.upkeep-now", out var monthly)),
            ReportScreens.Dismissal("reports.understood"));
        return Screen("UpkeepChanged", window.Spaced(16))
            .With(new UI_ScreenUpkeepChanged(), new MonthlyUpkeep(monthly));
    }

    // The notice opens just before the new upkeep is applied, so the figure is read once the frame is under way.
    private sealed class MonthlyUpkeep(Label label) : Component
    {
        private bool _isStale;

        protected override void OnEnabled() => _isStale = true;

        protected override void OnFrame()
        {
            if (_isStale)
            {
                _isStale = false;
                label.Text = $"{M_SettlersManager.SGetUpkeepPerMonth()}";
            }
        }
    }
}
