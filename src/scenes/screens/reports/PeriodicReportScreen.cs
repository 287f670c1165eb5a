/*
 * Composes the monthly report: two accounts side by side, food and research, above the settlers'
 * average mood. The labels for the numbers are stored in the UI_ScreenPeriodicReport, while the
 * colours and the face are set here whenever its onFilled event hands over a report.
 */
namespace Flintmere.Scenes;

internal static class PeriodicReportScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenPeriodicReport();
        var food = Account(
            "icons/food",
            "reports.food",
            out screen.foodResult,
            Stat("icons/work", "reports.produced", out screen.foodProduced),
            Stat("icons/build", "reports.spent", out screen.foodForBuilding),
            Stat("icons/upkeep", "reports.eaten", out screen.foodUpkeep));
        var research = Account(
            "icons/research",
            "reports.research",
            out screen.researchResult,
            Stat("icons/work", "reports.produced", out screen.researchProduced),
            Stat("icons/build", "reports.spent", out screen.researchUsed));
        // The icon is taken as an out value because its picture depends on the report; the other
        // entries have fixed icons.
        var mood = Stat(out var face, "reports.mood", out screen.averageMood);
        screen.onFilled.Bind(report =>
        {
            screen.foodResult.Color = ColorOf(report.foodResult);
            screen.researchResult.Color = ColorOf(report.researchResult);
            face.Sprite = MoodGauge.FaceOf(report.settlersStatsReport.m_averageMood);
        });
        var window = Window(
            "reports.month",
            WideWindow - 160,
            Row(food, research).Aligned(Align.Stretch),
            Note("reports.balance-note").Centered(),
            Well(mood.Named("Mood")),
            ReportScreens.Dismissal("reports.carry-on"));
        return Screen("Report", window).With(screen);
    }

    /// <summary>
    /// A balance of zero counts as good: -1 gives red, 0 and 1 give green.
    /// </summary>
    private static Color ColorOf(int balance) => balance < 0 ? Theme.Red : Theme.Green;

    /// <summary>
    /// Lays out one card with its entries in the order given and the balance at the foot. The
    /// balance label goes out to the caller, who colours it; the caption's own label is discarded,
    /// since the LocalizedText beside it names the text.
    /// </summary>
    private static UiObject Account(
        string icon,
        string key,
        out Label balance,
        params IEnumerable<SceneObject> entries) => Card(
        [
            Row(Icon(icon, 44), Heading(key)).Centered(),
            .. entries,
            Spacer(),
            Divider(),
            Row(
                Figure(out _).With(new LocalizedText("reports.balance")).Growing(),
                Icon(icon, 28),
                Heading(out balance)),
        ])
        .Padded(new Insets(18, 12, 18, 20))
        .Growing();
}
