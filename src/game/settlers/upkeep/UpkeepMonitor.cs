/*
 * Accumulates a settler's food debt: each completed period adds the per-period amount, and the
 * debt waits until GetUpkeepAndClear collects it. The period is measured in calls of UpdatePerDay,
 * so that method has to run once a day.
 */
namespace Flintmere;

/// <summary>Counts the food that a settler owes.</summary>
public interface IUpkeepMonitor
{
    void UpdatePerDay();

    int GetCurrentAccumulatedUpkeep();

    int GetUpkeepPerPeriod();

    int GetUpkeepAndClear();

    void SetUpkeepPerPeriod(int val);

    void SetPeriod(int val);
}

[Serializable]
public sealed class UpkeepMonitor(int upkeepPerPeriod, int period) : IUpkeepMonitor
{
    internal const string NegativeUpkeep = "Upkeep cannot be smaller than 0.";

    private int m_upkeepPerPeriod = upkeepPerPeriod >= 0
        ? upkeepPerPeriod
        : throw new ArgumentException(NegativeUpkeep);
    private int m_period = period >= 0 ? period : throw new ArgumentException("Periodd cannot be smaller than 0.");
    private int m_days;
    private int m_currentUpkeep;

    /// <summary>
    /// With an upkeep of 2 and a period of 3, the third and sixth calls each add 2, so 4 is owed
    /// after six days. A period of 0 or 1 adds upkeep at every call.
    /// </summary>
    public void UpdatePerDay()
    {
        // The period may have been shortened below the days already counted.
        if (++m_days >= m_period)
        {
            m_days = 0;
            m_currentUpkeep += m_upkeepPerPeriod;
        }
    }

    public int GetCurrentAccumulatedUpkeep() => m_currentUpkeep;

    public int GetUpkeepPerPeriod() => m_upkeepPerPeriod;

    public int GetUpkeepAndClear()
    {
        // Read before the reset, so a debt is handed over once. Days already counted towards the
        // next period are kept.
        var owed = m_currentUpkeep;
        m_currentUpkeep = 0;
        return owed;
    }

    /// <summary>
    /// Takes effect when the next period completes; debt already accumulated is not recalculated.
    /// </summary>
    public void SetUpkeepPerPeriod(int val) =>
        m_upkeepPerPeriod = val >= 0 ? val : throw new ArgumentException("UpkeepPerPeriod cannot be smaller than 0.");

    public void SetPeriod(int val) =>
        m_period = val >= 1 ? val : throw new ArgumentException("Period cannot be smaller than 1.");
}
