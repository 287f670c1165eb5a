/*
 * Counts working days up to a period, then adds a yield to a stock that waits for collection. The
 * owner calls UpdatePerDay once a day and empties the stock with GetProducedAndClear; the two
 * bonus flags change the yield by a quarter, up or down.
 */
namespace Flintmere;

/// <summary>Counts the working days of one building towards one kind of yield.</summary>
public interface IProductionMonitor
{
    int GetProduced();
    int GetProducedAndClear();
    int GetProductionTime();

    /// <summary>Answers the amount that waits to be collected.</summary>
    int UpdatePerDay(bool isWorking);

    void SetBonus(bool val);
    void SetAntiBonus(bool val);
    int GetResourcesPerPeriod();
}

[Serializable]
public sealed class ProductionMonitor(int daysNeededToProduce, int resourcesPerPeriod) : IProductionMonitor
{
    private readonly int m_daysPerProd = daysNeededToProduce >= 0
        ? daysNeededToProduce
        : throw new ArgumentException("DaysNeededToProduce cannot be smaller than 0.");

    private int m_days;
    private int m_produced;

    private readonly int m_resourcesPerPeriod = resourcesPerPeriod >= 0
        ? resourcesPerPeriod
        : throw new ArgumentException("ResourcesPerPeriod cannot be smaller than 0.");

    private readonly float m_bonusPercent = 0.25f;
    private bool m_isBonus;
    private bool m_isAntiBonus;

    public int GetProduced() => m_produced;

    /// <summary>
    /// Only the stock is reset; the days counted towards the next yield remain.
    /// </summary>
    public int GetProducedAndClear()
    {
        var produced = m_produced;
        m_produced = 0;
        return produced;
    }

    public int GetProductionTime() => m_daysPerProd;

    public int UpdatePerDay(bool isWorking)
    {
        // The count rises only on working days, because the second test is skipped otherwise. With
        // a period of 7, the seventh working day passes on to the yield, however many idle days
        // lie between.
        if (!isWorking || ++m_days != m_daysPerProd)
        {
            return m_produced;
        }

        m_days = 0;
        m_produced += m_resourcesPerPeriod;
        if (m_isBonus)
        {
            m_produced += BonusOf(m_produced);
        }

        if (m_isAntiBonus)
        {
            m_produced -= BonusOf(m_produced);
        }

        return m_produced;
    }

    public void SetBonus(bool val) => m_isBonus = val;

    public void SetAntiBonus(bool val) => m_isAntiBonus = val;

    /// <summary>
    /// A yield of 10 gives a bonus of 3, so it answers 13 with the bonus, 7 with the anti-bonus and
    /// 10 with both or neither.
    /// </summary>
    public int GetResourcesPerPeriod()
    {
        var bonus = BonusOf(m_resourcesPerPeriod);
        return m_resourcesPerPeriod + (m_isBonus ? bonus : 0) - (m_isAntiBonus ? bonus : 0);
    }

    /// <summary>
    /// Rounds up, so even a yield of 1 has a bonus of 1, and the anti-bonus then leaves nothing;
    /// zero stays zero.
    /// </summary>
    private int BonusOf(int amount) => Scalar.Ceiling(m_bonusPercent * amount);
}
