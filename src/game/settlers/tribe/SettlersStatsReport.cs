namespace Flintmere;

/// <summary>The settlers' share of the periodic report.</summary>
[Serializable]
public sealed class SettlersStatsReport
{
    public int m_averageMood;
    public int m_upkeep;

    /// <summary>Without settlers the last value stays.</summary>
    public void CountAverageMood(List<ISettler> settlers)
    {
        if (Lists.Required(settlers).Count > 0)
        {
            m_averageMood = settlers.Sum(static settler => settler.GetOverallMood()) / settlers.Count;
        }
    }

    public void AddUpkeep(int val) => m_upkeep += val;

    public int GetAverageMood() => m_averageMood;

    public int GetUpkeep() => m_upkeep;
}
