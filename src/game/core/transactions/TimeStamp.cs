/*
 * Stores one reading of game time as five separate numbers, which a Transaction carries with it.
 * The numbers are kept as given and are not checked against each other. Equality and hash both
 * rest on the days since startup, so they agree.
 */
namespace Flintmere;

/// <summary>A reading of the game's clock. Two of the same day are equal.</summary>
[Serializable]
public sealed class TimeStamp(float timeElapsed, int day, int month, int year, int daysSinceStartup)
{
    private float m_timeElapsed = timeElapsed;
    private int m_day = day;
    private int m_month = month;
    private int m_year = year;
    private int m_daysSinceStartup = daysSinceStartup;

    /// <summary>
    /// XmlSerializer needs a constructor without parameters, and it reaches this type through the
    /// transactions it writes.
    /// </summary>
    public TimeStamp()
        : this(0, 0, 0, 0, 0)
    {
    }

    public float TimeElapsed { get => m_timeElapsed; set => m_timeElapsed = value; }

    public int Day { get => m_day; set => m_day = value; }

    public int Month { get => m_month; set => m_month = value; }

    public int Year { get => m_year; set => m_year = value; }

    public int DaysSinceStartup { get => m_daysSinceStartup; set => m_daysSinceStartup = value; }

    public float GetTimeElapsed() => m_timeElapsed;

    public int GetDay() => m_day;

    public int GetMonth() => m_month;

    public int GetYear() => m_year;

    public int GetDaysSinceStartup() => m_daysSinceStartup;

    /// <summary>
    /// Two readings with 12 days since startup are equal even if their elapsed times are 1.5 and 9.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is TimeStamp other && other.m_daysSinceStartup == m_daysSinceStartup;

    public override int GetHashCode() => m_daysSinceStartup;

    public override string ToString() => $$"""
        {{nameof(TimeStamp)}}:{
        m_timeElapsed: {{m_timeElapsed}},
        m_day: {{m_day}},
        m_month: {{m_month}},
        m_year: {{m_year}},
        m_daysSinceStartup: {{m_daysSinceStartup}},
        }

        """;
}
