/*
 * Counts days while active and raises a mood from 0 towards a fixed ceiling, one step every few
 * days. The owner switches it on with SetActive and then calls Update once a day; while it is off,
 * Update returns the stored mood and counts nothing.
 */
namespace Flintmere;

/// <summary>The part of a settler's mood that grows in any job.</summary>
[Serializable]
public sealed class MoodBase
{
    private readonly int m_maxMood;
    private int m_currentMood;
    private int m_daysPerIncrease;
    private int m_days;
    private bool m_active;
    private int m_moodPerPeriod;

    public MoodBase(int maxMood, int daysPerIncrease = 1, int moodPerPeriod = 1)
    {
        if (maxMood < 0)
        {
            throw new ArgumentException("Max mood cannot be smaller than 0.");
        }

        m_maxMood = maxMood;
        SetDaysPerIncrease(daysPerIncrease);
        SetMoodPerPeriod(moodPerPeriod);
    }

    public bool IsActive() => m_active;

    public void SetActive(bool val)
    {
        // Only the change from active to inactive wipes the progress; passing true again leaves
        // days and mood alone.
        if (m_active && !val)
        {
            Reset();
        }

        m_active = val;
    }

    public int GetDaysPerIncrease() => m_daysPerIncrease;

    public void SetDaysPerIncrease(int days) =>
        m_daysPerIncrease = days >= 1 ? days : throw new ArgumentException("daysPerIncrease cannot be smaller than 1.");

    public int GetMoodPerPeriod() => m_moodPerPeriod;

    public void SetMoodPerPeriod(int moodAmount) => m_moodPerPeriod =
        moodAmount >= 1 ? moodAmount : throw new ArgumentException("moodPerPeriod cannot be smaller than 1.");

    public int GetCurrentMood() => m_currentMood;

    /// <summary>Lets a day pass and answers the mood.</summary>
    public int Update()
    {
        if (!m_active)
        {
            return m_currentMood;
        }

        m_days++;
        // The setter keeps the divisor at 1 or more, so the modulo cannot fail. With 3 days per
        // increase, 2 per period and a maximum of 5, the mood is 2 on day 3, 4 on day 6 and 5 from
        // day 9.
        if (m_days % m_daysPerIncrease == 0)
        {
            m_currentMood = Math.Min(m_currentMood + m_moodPerPeriod, m_maxMood);
        }

        return m_currentMood;
    }

    public void Reset()
    {
        m_days = 0;
        m_currentMood = 0;
    }
}
