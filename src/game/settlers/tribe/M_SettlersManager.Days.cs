/*
 * Passes each day to the settlers, collects their upkeep once per statistics period and gathers
 * the figures for a report. DoOnGameStartup sets that period to the length of a month before days
 * are counted. TriggerDay advances the upkeep manipulator, then the settlers, and only then counts
 * the average mood. Upkeep amounts and periods are computed by the creator helper and written to
 * the existing settlers from here.
 */
namespace Flintmere;

// The daily cycle, the upkeep and the statistics.
public sealed partial class M_SettlersManager
{
    private const int DefaultChargePeriod = 30;

    /// <summary>
    /// Static, so Clear does not touch it; the reset callback below puts it back to 30. It must not
    /// be 0, since TriggerDay divides by it.
    /// </summary>
    private static int s_statisticsUpdatePeriod = DefaultChargePeriod;

    static M_SettlersManager() => ProcessState.OnReset(() => s_statisticsUpdatePeriod = DefaultChargePeriod);

    public static void STriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        // Without an instance the day is skipped, where most other static calls go straight to
        // Instance.
        if (HasInstance)
        {
            Instance.TriggerDay(daysSinceSessionStart, dayInMonth);
        }
    }

    public static void STriggerMonth(int month)
    {
        if (HasInstance)
        {
            Instance.TriggerMonth(month);
        }
    }

    public static SettlersStatsReport SGetPeriodicStatsReport(bool clearData)
    {
        var report = Instance.m_statsReport;
        // With clearData the caller takes the finished report and a new one begins. Without it,
        // the caller holds the live report, which goes on changing.
        if (clearData)
        {
            Instance.m_statsReport = new SettlersStatsReport();
        }

        return report;
    }

    public static void SSetPeriodicStatsReport(SettlersStatsReport statsReport) =>
        Instance.m_statsReport = Guard.NotNull(statsReport);

    public static int SGetUpkeepPerMonth()
    {
        // The cast keeps the fraction: 30 days with a period of 20 make 1.5 periods, so an amount
        // of 3 for 10 settlers gives 45. Whole-number division would give 30.
        var periodsPerMonth = (float)M_GameplayResources.SGetData()!.daysPerMonth / SGetCurrentUpkeepPeriod();
        return (int)(periodsPerMonth * Instance.m_creatorHelper.GetCurrentUpkeepAmount() * SGetSettlersCount());
    }

    /// <summary>
    /// Adds up what each settler is really set to, unlike the monthly figure, which multiplies the
    /// creator's current amount by the head count.
    /// </summary>
    public static float SGetUpkeepPerPeriodOfAllSettlers() =>
        SGetSettlers().Sum(static settler => settler.GetUpkeepPerPeriod());

    public static int SGetCurrentUpkeepPeriod() => Instance.m_creatorHelper.GetCurrentUpkeepPeriod();

    public static int SGetDefaultUpkeepPerPeriod() => Instance.m_creatorHelper.GetDefaultUpkeepPerPeriod();

    public static int SGetDefaultUpkeepPeriod() => Instance.m_creatorHelper.GetDefaultUpkeepPeriod();

    public static int SChangeUpkeepAmountBy(int deltaUpkeepAmount) => Instance.ChangeUpkeepAmountBy(deltaUpkeepAmount);

    public static int SChangeUpkeepPeriodBy(int deltaUpkeepPeriod) => Instance.ChnageUpkeepPeriodBy(deltaUpkeepPeriod);

    public void DoOnGameStartup() => s_statisticsUpdatePeriod = M_GameplayResources.SGetData()!.daysPerMonth;

    public void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        m_upkeepManip.TriggerDay(daysSinceSessionStart, dayInMonth);
        // With a period of 30 this holds on days 0, 30, 60 and so on.
        var isChargeDay = daysSinceSessionStart % s_statisticsUpdatePeriod == 0;
        // Nothing called in this loop may add a settler to the list, or the enumeration throws.
        foreach (var settler in m_settlers)
        {
            // Comes before the charge, so the sum collected includes the current day.
            settler.TriggerDay(daysSinceSessionStart, dayInMonth);
            if (isChargeDay)
            {
                ChargeUpkeep(settler);
            }
        }

        // Counted after the loop, so it sees the moods of today and not of yesterday.
        m_statsReport.CountAverageMood(m_settlers);
    }

    public void TriggerMonth(int month) => m_settlers.ForEach(settler => settler.TriggerMonth(month));

    public void TriggerYear(int year)
    {
    }

    /// <summary>Sets everyone's upkeep to the default plus the delta, and answers it.</summary>
    public int ChangeUpkeepAmountBy(int delta)
    {
        var amount = m_creatorHelper.ChangeUpkeepAmountBy(delta);
        m_settlers.ForEach(settler => settler.GetUpkeep().SetUpkeepPerPeriod(amount));
        return amount;
    }

    /// <summary>Sets everyone's upkeep period to the default plus the delta, and answers it.</summary>
    public int ChnageUpkeepPeriodBy(int delta)
    {
        var period = m_creatorHelper.ChangeUpkeepPeriodBy(delta);
        m_settlers.ForEach(settler => settler.GetUpkeep().SetPeriod(period));
        return period;
    }

    private void ChargeUpkeep(ISettler settler)
    {
        // Reading also clears the sum, so it is read once and kept for both the report and the
        // payment.
        var owed = settler.GetCurrentUpkeepAndClear();
        m_statsReport.AddUpkeep(owed);
        var description = $"Upkeep of a Settler: \"{settler.GetName()}\" with id: {settler.GetId()}";
        // The amount is negated because a payment is passed as a negative change.
        M_GameplayResources.STransact(typeof(M_SettlersManager), -owed, 0, description);
    }
}
