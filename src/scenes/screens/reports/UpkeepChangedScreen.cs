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
        var filler = new UT_DoOnEnable { action = new(() => monthly.Text = $"{(int)M_SettlersManager.SGetUpkeepPerMonth()}") };
        return Screen("UpkeepChanged", window.Spaced(16)).With(new UI_ScreenUpkeepChanged(), filler);
    }
}
