/*
 * Copies a finished report into the labels, raises onFilled and only then asks for the screen, so
 * that listeners can add their part before it opens. If the screen is already the one shown, it
 * stays open and the new figures replace the old ones in place.
 */
namespace Flintmere;

/// <summary>The accounts of the period that has just ended.</summary>
public sealed class UI_ScreenPeriodicReport : SingletonComponent<UI_ScreenPeriodicReport>
{
    public Label foodProduced = null!;
    public Label foodForBuilding = null!;
    public Label foodUpkeep = null!;
    public Label foodResult = null!;
    public Label researchProduced = null!;
    public Label researchUsed = null!;
    public Label researchResult = null!;
    public Label averageMood = null!;

    /// <summary>Raised with the report once the texts are filled.</summary>
    public Signal<PeriodicStatsReport> onFilled = new();

    public static void SShowPeriodicReport(PeriodicStatsReport report) => Instance.ShowPeriodicReport(report);

    public void ShowPeriodicReport(PeriodicStatsReport report)
    {
        var buildings = Guard.NotNull(report).buildingsStatsReport;
        foodProduced.Text = $"{buildings.m_foodProdLastPeriod}";
        // Spending is held as a positive amount and shown as a loss: 30 spent reads "-30".
        // Research spending and upkeep are negated in the same way.
        foodForBuilding.Text = $"{-buildings.m_foodSpentLastPeriod}";
        researchProduced.Text = $"{buildings.m_researchProdLastPeriod}";
        researchUsed.Text = $"{-buildings.m_researchSpentLastPeriod}";
        averageMood.Text = $"{report.settlersStatsReport.m_averageMood}";
        foodUpkeep.Text = $"{-report.settlersStatsReport.m_upkeep}";
        // Both results come ready from the report and are not added up from the labels.
        foodResult.Text = $"{report.foodResult}";
        researchResult.Text = $"{report.researchResult}";
        onFilled.Raise(report);
        M_ScreenManager.SEnsureShown(Owner);
    }

    protected override void OnCreated()
    {
        Guard.Authored(foodProduced, foodForBuilding, foodUpkeep, foodResult);
        Guard.Authored(researchProduced, researchUsed, researchResult, averageMood);
        RegisterInstance();
    }
}
