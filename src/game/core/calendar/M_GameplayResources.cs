/*
 * Counts game days from elapsed time and keeps the date, the stock and the report of the current
 * period. SetResourcesData starts a game from its data set, and SetSav then lays a saved state
 * over it. While data is set and the game is not paused, each Update adds the frame's time. When a
 * day is full, ChangeDay moves the date and triggers the other managers, and CloseReportIfDue may
 * then finish the report.
 */
namespace Flintmere;

/// <summary>The game's calendar and its stock of food and research points.</summary>
public sealed partial class M_GameplayResources
    : Manager<M_GameplayResources>, UT_IClearable, UT_IPausable, UT_IUpdateable, UT_ISavable, UT_IRequiresLoading
{
    private readonly List<UT_ITimeTriggerable> m_timeTriggerables;
    private DAT_Resources? m_data;
    private PeriodicStatsReport m_statsReport = new();
    private int m_daysSinceStartup;
    /// <summary>
    /// Seconds since the current day began. Update carries the excess over, so days do not drift
    /// with the frame rate.
    /// </summary>
    private float m_timeElapsed;
    private int m_day = 1;
    private int m_month = 1;
    private int m_year = 1;
    private bool m_paused;

    private M_GameplayResources()
    {
        // EventNewDay is kept out of the info log; the month and year events are still logged.
        M_EventsManager.SNotLogEvent(typeof(EventNewDay));
        m_timeTriggerables = ManagerTable.All<UT_ITimeTriggerable>();
    }

    /// <summary>
    /// For code that needs a running game: it throws between Clear and the next SetResourcesData,
    /// where GetData and SGetData return null.
    /// </summary>
    private DAT_Resources Data => m_data ?? throw new CE_RequiredObjectNotInitialized("No game is running.");

    /// <summary>Also starts the current day again, so a saved game always resumes at dawn.</summary>
    public static new M_GameplayResources GetInstance()
    {
        var instance = Manager<M_GameplayResources>.GetInstance();
        instance.m_timeElapsed = 0;
        return instance;
    }

    public static int SGetDay() => Instance.m_day;

    public static int SGetMonth() => Instance.m_month;

    public static int SGetYear() => Instance.m_year;

    public static int SGetDaysSinceStartup() => Instance.m_daysSinceStartup;

    public static int SGetMaxYears() => Instance.Data.maxYears;

    public static int SGetNormalGameEndYear() => Instance.Data.normalGameEndYear;

    /// <summary>None outside a game.</summary>
    public static DAT_Resources? SGetData() => HasInstance ? Instance.m_data : null;

    public DAT_Resources? GetData() => m_data;

    /// <summary>
    /// Must come before SetSav when a game is loaded, because it overwrites date, stock and day
    /// count with the start values. The totals and the open report are left to Clear.
    /// </summary>
    public void SetResourcesData(DAT_Resources data)
    {
        m_data = data;
        (m_day, m_month, m_year) = (data.startDay, data.startMonth, data.startYear);
        (m_food, m_tech) = (data.food, data.techPoints);
        m_daysSinceStartup = 0;
        PublishState();
    }

    public void Update()
    {
        if (m_paused || m_data is null)
        {
            return;
        }

        m_timeElapsed += Clock.Delta;
        var secondsPerDay = m_data.secondsPerDay;
        // At most one day passes per call. With 10 seconds per day, 25 elapsed seconds give one
        // new day and leave 15, so the next unpaused call brings another.
        if (m_timeElapsed > secondsPerDay)
        {
            try
            {
                ChangeDay();
                CloseReportIfDue();
            }
            finally
            {
                // Otherwise one failing day would be followed by a new day in every frame.
                m_timeElapsed = MathF.Max(m_timeElapsed - secondsPerDay, 0);
            }
        }

        // Runs after the day change, so stock changes made by the day's triggers are already in.
        // It is not reached during a pause or when the day change throws.
        PublishStockChanges();
    }

    public void Pause() => m_paused = true;

    public void Resume() => m_paused = false;

    public ISave GetSav() =>
        new SAV_GameplayResources(
            m_day,
            m_month,
            m_year,
            m_timeElapsed,
            m_food,
            m_tech,
            m_statsReport,
            m_transactionsHelper.GetSav())
        {
            daysSinceStartup = m_daysSinceStartup,
            statAllFoodSpent = m_statAllFoodSpent,
            statAllTechSpent = m_statAllTechSpent,
        };

    public void SetSav(ISave sav)
    {
        var record = Guard.NotNull((SAV_GameplayResources)sav);
        (m_day, m_month, m_year) = (record.day, record.month, record.year);
        (m_daysSinceStartup, m_timeElapsed) = (record.daysSinceStartup, record.timeElapsed);
        (m_food, m_tech) = (record.food, record.tech);
        (m_statAllFoodSpent, m_statAllTechSpent) = (record.statAllFoodSpent, record.statAllTechSpent);
        m_statsReport = record.statsReport;
        m_transactionsHelper.SetSav(record.transactions);
        // Comes last, so that the event carries the restored values.
        PublishState();
    }

    public void Clear()
    {
        // Stops the calendar, since Update returns without data. Date and day count stay until
        // SetResourcesData or SetSav replaces them.
        m_data = null;
        m_statsReport = new PeriodicStatsReport();
        m_statAllFoodSpent = m_statAllTechSpent = 0;
        ForgetStockChanges();
        m_transactionsHelper.Clear();
    }

    private void PublishState() => M_EventsManager.SPublishEvent(
        new EventGameResourcesDataChanged(m_day, m_month, m_year, m_food, m_tech, m_daysSinceStartup));

    private void ChangeDay()
    {
        m_daysSinceStartup++;
        // Days run from 1 to daysPerMonth. With 30 days, day 30 becomes 31, 31 % 31 is 0, and the
        // date turns to day 1 of the next month.
        var isNewMonth = ++m_day % (Data.daysPerMonth + 1) == 0;
        if (isNewMonth)
        {
            m_day = 1;
            m_month++;
        }

        // Checked daily, but the month only passes its limit right after a new month, so a new
        // year is always a new month too. With 12 months, 13 % 13 is 0.
        var isNewYear = m_month % (Data.monthsPerYear + 1) == 0;
        if (isNewYear)
        {
            m_month = 1;
            m_year++;
        }

        // Only queued here, while the managers below are called directly, so they have handled the
        // day before any listener hears of it.
        M_EventsManager.SPublishEvent(new EventNewDay(m_day, m_month, m_year, m_daysSinceStartup));
        foreach (var manager in m_timeTriggerables)
        {
            manager.TriggerDay(m_daysSinceStartup, m_day);
            if (isNewMonth)
            {
                manager.TriggerMonth(m_month);
            }

            if (isNewYear)
            {
                manager.TriggerYear(m_year);
            }
        }

        if (isNewMonth)
        {
            M_EventsManager.SPublishEvent(new EventNewMonth(m_month, m_year, m_daysSinceStartup));
        }

        if (isNewYear)
        {
            M_EventsManager.SPublishEvent(new EventNewYear(m_year, m_daysSinceStartup));
        }
    }

    private void CloseReportIfDue()
    {
        // ChangeDay has already raised the count, so a period of 30 closes on days 30, 60 and so
        // on.
        if (m_daysSinceStartup % Data.statsReportPeriod != 0)
        {
            return;
        }

        var report = m_statsReport;
        report.buildingsStatsReport = M_BuildingManager.SGetPeriodicStatsReport(true);
        report.settlersStatsReport = M_SettlersManager.SGetPeriodicStatsReport(true);
        report.totalFoodAmount = m_food;
        report.totalTechAmount = m_tech;
        EngineLog.Info(report.ToString());
        M_CorutineManager.SCorutine("SaveLog", M_LogManager.SSaveLog);
        if (!M_GameSettingsManager.SIsDisabledMonthlyReport())
        {
            UI_ScreenPeriodicReport.SShowPeriodicReport(report);
        }

        M_EventsManager.SPublishEvent(new EventPeriodicReportCreated(report));
        // A new object rather than a reset one, because the queued event still holds the finished
        // report.
        m_statsReport = new PeriodicStatsReport();
        m_transactionsHelper.SaveAsync();
    }
}
