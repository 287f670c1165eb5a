namespace Flintmere;

/// <summary>One liking or dislike: while active, it moves step by step towards its limit.</summary>
public interface IMoodMonitor
{
    void SetMoodPerPeriod(int mood);

    void SetPeriod(int period);

    void SetActive(bool value);

    /// <summary>Lets a day pass and answers the mood.</summary>
    int UpdateDay();

    /// <summary>A negative limit makes the mood fall.</summary>
    void SetMax(int maxMood);

    void Reset();

    void SetUserData(object data);

    /// <summary>The id of the building template or the ware, a boxed int.</summary>
    object GetUserData();

    int GetMaxMood();
}

[Serializable]
public sealed class MoodMonitor : IMoodMonitor
{
    private int m_period = 1;
    private int m_currentDays;
    private int m_currentMood;
    private int m_moodPerPeriod;
    private bool m_isActive;
    private int m_max;
    private object m_userData = 0;

    public MoodMonitor()
    {
    }

    public MoodMonitor(int subjectId, int max, int period = 1, int moodPerPeriod = 1)
    {
        m_userData = subjectId;
        m_max = max;
        m_period = period;
        m_moodPerPeriod = moodPerPeriod;
    }

    public void SetMoodPerPeriod(int mood) => m_moodPerPeriod = mood;

    public void SetPeriod(int period) => m_period = period;

    public void SetActive(bool value) => m_isActive = value;

    public int UpdateDay()
    {
        if (!m_isActive)
        {
            return m_currentMood;
        }

        m_currentDays = m_currentDays >= m_period ? 1 : m_currentDays + 1;
        if (m_currentDays >= m_period)
        {
            m_currentMood = m_max switch
            {
                > 0 => Math.Min(m_currentMood + m_moodPerPeriod, m_max),
                < 0 => Math.Max(m_currentMood - m_moodPerPeriod, m_max),
                _ => m_currentMood,
            };
        }

        return m_currentMood;
    }

    public void SetMax(int maxMood) => m_max = maxMood;

    public void Reset()
    {
        m_currentDays = 0;
        m_currentMood = 0;
    }

    public void SetUserData(object data) => m_userData = data;

    public object GetUserData() => m_userData;

    public int GetMaxMood() => m_max;
}
