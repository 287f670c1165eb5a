/*
 * Sums the upkeep levels whose conditions hold and hands the totals to the settlers manager. Load
 * must have delivered the levels before a day trigger or a forced recalculation, since both read
 * them. The sums applied last are remembered, so a day without a change passes nothing on.
 */
namespace Flintmere;

/// <summary>Keeps the tribe's upkeep in step with the size of the settlement.</summary>
public sealed class UT_UpkeepManipulator : UT_IRequiresLoading, UT_ITimeTriggerable, UT_IClearable
{
    public const string ADDR_UPKEEPLEVELS = "Settlers/manipUpkeep";

    private DAT_SOUpkeepLevels? m_upkeepLevels;
    private int m_lastUpkeepAmount;
    private int m_lastUpkeepPeriod;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        AssetLoads.Start<DAT_SOUpkeepLevels>(ADDR_UPKEEPLEVELS, levels => m_upkeepLevels = levels, onCompleted);

    public void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        var (amount, period) = SumReachedLevels();
        // Only a rise brings up the notice: from 2 to 3 shows it, from 3 to 2 does not. The check
        // must come before ApplyAmount, which overwrites the remembered amount.
        if (m_lastUpkeepAmount < amount)
        {
            UI_ScreenUpkeepChanged.SShow();
        }

        if (amount != m_lastUpkeepAmount)
        {
            ApplyAmount(amount);
        }

        if (period != m_lastUpkeepPeriod)
        {
            ApplyPeriod(period);
        }
    }

    public void TriggerMonth(int month)
    {
    }

    public void TriggerYear(int year)
    {
    }

    /// <summary>Applies the reached levels without a notice, as after a load.</summary>
    public void ForceRecalculate()
    {
        // Nothing is compared here: both sums are passed on even when they equal the remembered
        // ones.
        var (amount, period) = SumReachedLevels();
        ApplyAmount(amount);
        ApplyPeriod(period);
    }

    /// <summary>
    /// Forgets the sums without telling the settlers manager, so the next day with a nonzero sum
    /// applies it again.
    /// </summary>
    public void Clear() => m_lastUpkeepAmount = m_lastUpkeepPeriod = 0;

    private (int Amount, int Period) SumReachedLevels()
    {
        // Summed afresh each time, so a level whose condition no longer holds drops out.
        var (amount, period) = (0, 0);
        foreach (var level in AssetLoads.Loaded(m_upkeepLevels).upkeepLevels)
        {
            if (level.Check())
            {
                amount += level.GetUpkeepAmount();
                period += level.GetUpkeepPeriod();
            }
        }

        return (amount, period);
    }

    private void ApplyAmount(int amount)
    {
        M_SettlersManager.SChangeUpkeepAmountBy(amount);
        m_lastUpkeepAmount = amount;
    }

    private void ApplyPeriod(int period)
    {
        M_SettlersManager.SChangeUpkeepPeriodBy(period);
        m_lastUpkeepPeriod = period;
    }
}
