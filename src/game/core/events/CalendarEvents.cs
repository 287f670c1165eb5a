/*
 * Messages about the date, the stock and the periodic report. M_GameplayResources queues the day
 * event first, then month and year if they turned, and listeners receive them in that order. The
 * dates are those after the turn.
 */
namespace Flintmere;

public sealed class EventNewDay(int day, int month, int year, int daysSinceStartup) : Event
{
    public int day = day;
    public int month = month;
    public int year = year;
    public int daysSinceStartup = daysSinceStartup;
}

public sealed class EventNewMonth(int month, int year, int daysSinceStartup) : Event
{
    public int month = month;
    public int year = year;
    public int daysSinceStartup = daysSinceStartup;
}

public sealed class EventNewYear(int year, int daysSinceStartup) : Event
{
    public int year = year;
    public int daysSinceStartup = daysSinceStartup;
}

/// <summary>Calendar and stock were set afresh, for a new or a loaded game.</summary>
public sealed class EventGameResourcesDataChanged(int day, int month, int year, int food, int tech, int daysSinceBegin)
    : Event
{
    public int day = day;
    public int month = month;
    public int year = year;
    public int food = food;
    public int tech = tech;
    /// <summary>
    /// Filled from m_daysSinceStartup: 0 for a new game, the saved count after a load.
    /// </summary>
    public int daysSinceBegin = daysSinceBegin;
}

/// <summary>One kind of change that the stock went through in a frame.</summary>
public sealed class EventResources(int foodAdded, int techAdded, int totalFood, int totalTech) : Event
{
    public int m_foodAdded = foodAdded;
    public int m_techAdded = techAdded;
    /// <summary>
    /// Totals are copied when the event is made, so the stock may have moved on by the time it is
    /// dispatched.
    /// </summary>
    public int m_totalFood = totalFood;
    public int m_totalTech = totalTech;

    public int GetFoodAdded() => m_foodAdded;

    public int GetResearchAdded() => m_techAdded;

    public int GetTotalFood() => m_totalFood;

    public int GetTotalTech() => m_totalTech;
}

public sealed class EventPeriodicReportCreated(PeriodicStatsReport report) : Event
{
    /// <summary>
    /// M_GameplayResources starts a new report right after publishing, so it adds nothing more to
    /// this one.
    /// </summary>
    public PeriodicStatsReport report = report;
}
