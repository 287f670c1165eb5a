/*
 * Carries the figures of one period from M_GameplayResources to the log, the report screen and the
 * event's listeners. The building and settler parts and both totals are set when the period
 * closes.
 */
namespace Flintmere;

/// <summary>The figures of one report period. The results count what was asked for, also where a cap cut it.</summary>
[Serializable]
public sealed class PeriodicStatsReport
{
    public BuildingsStatsReport buildingsStatsReport = new();
    public SettlersStatsReport settlersStatsReport = new();
    public int foodResult;
    public int researchResult;
    public int totalFoodAmount;
    public int totalTechAmount;

    /// <summary>
    /// Spending and upkeep change sign for display, so a stored 40 prints as -40. The results are
    /// printed as stored, not summed from the lines above them.
    /// </summary>
    public override string ToString() => $"""

        ---- Monthly Report ----
        food produced: {buildingsStatsReport.m_foodProdLastPeriod}
        food used: {-buildingsStatsReport.m_foodSpentLastPeriod}
        upkeep: {-settlersStatsReport.m_upkeep}
        RESULT: {foodResult}

        research produced: {buildingsStatsReport.m_researchProdLastPeriod}
        research used: {-buildingsStatsReport.m_researchSpentLastPeriod}
        RESULT: {researchResult}

        averageMood: {settlersStatsReport.m_averageMood}
        totalFood: {totalFoodAmount}
        totalTech: {totalTechAmount}
        """;
}
