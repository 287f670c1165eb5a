/*
 * Works out the current price of one kind of effect from a base price and the reductions
 * registered for it. A change of either goes through UpdateFinalCost, which computes both final
 * costs anew from the base, so removing a reduction leaves no rounding error behind. Writing to
 * the public base fields directly skips that step; use SetBaseCost.
 */
namespace Flintmere;

/// <summary>What one authored effect costs now, and how often it was bought in this game.</summary>
[Serializable]
public sealed class EffectInfo
{
    public int m_baseTechCost;
    public int m_baseFoodCost;
    public int m_finalFoodCost;
    public int m_finalTechCost;
    public int m_purchaseCount;
    public Type m_effectType;
    public List<int> m_applicableBuildings;
    public bool m_isEnabledAfterEmploying;

    /// <summary>
    /// Keyed by the id that the caller gives, which is not the id that each CostReduction draws for
    /// itself. Removal needs the caller's id.
    /// </summary>
    private readonly Dictionary<Guid, CostReduction> m_costReductions = [];

    public EffectInfo(Type effectType, int baseFoodCost, int baseTechCost,
        List<int> applicableBuildings, bool isEnabledAfterEmploying)
    {
        m_effectType = effectType;
        m_applicableBuildings = applicableBuildings;
        m_isEnabledAfterEmploying = isEnabledAfterEmploying;
        SetBaseCost(baseFoodCost, baseTechCost);
    }

    public void SetBaseCost(int food, int tech)
    {
        m_baseFoodCost = food;
        m_baseTechCost = tech;
        UpdateFinalCost();
    }

    public void RegisterCostReduction(Guid id, float food, float tech)
    {
        // A second reduction under the same id is refused with a warning and the first one stays,
        // so a repeated call cannot cut the price twice.
        if (!m_costReductions.TryAdd(id, new CostReduction(food, tech)))
        {
            EngineLog.Warning($"Cost Reduction with id: {id} was already applied!");
        }

        UpdateFinalCost();
    }

    public void RemoveCostReduction(Guid id)
    {
        if (!m_costReductions.Remove(id))
        {
            EngineLog.Warning(
                $"Cannot remove cost reduction with id: {id}. There is no such reduction being registered.");
        }

        UpdateFinalCost();
    }

    /// <summary>What costs nothing is had even in debt, since monuments and workshops buy theirs unasked.</summary>
    public bool IsAffordable() =>
        (m_finalFoodCost == 0 && m_finalTechCost == 0)
        || M_GameplayResources.SIsAffordable(m_finalFoodCost, m_finalTechCost);

    /// <summary>
    /// Two infos are equal when they describe the same effect type, whatever their prices or
    /// purchase counts.
    /// </summary>
    public override bool Equals(object? obj) => obj is EffectInfo other && other.m_effectType == m_effectType;

    public override int GetHashCode() => m_effectType.GetHashCode();

    public override string ToString() =>
        $"{nameof(EffectInfo)}:{{\neffectType: {m_effectType.Name},\n"
        + $"baseFoodCost: {m_baseFoodCost},\nbaseTechCost: {m_baseTechCost},\n"
        + $"finalFoodCost: {m_finalFoodCost},\nfinalTechCost: {m_finalTechCost},\n"
        + $"{string.Concat(m_costReductions.Values.Select(reduction => $"costReduction: {reduction},\n"))}}}";

    /// <summary>
    /// Rounds up, so a fraction is paid as a whole unit: a price of 10 with a share of 0.25 gives
    /// 7.5 and costs 8. Shares can add up to more than 1, and the lower limit then holds the price
    /// at 0: a share of 1.5 gives -5.
    /// </summary>
    private static int Reduced(int price, float share) => Math.Max(0, Scalar.Ceiling(price - (share * price)));

    private void UpdateFinalCost()
    {
        var (food, tech) = CostReduction.Sum(m_costReductions.Values);
        m_finalFoodCost = Reduced(m_baseFoodCost, food);
        m_finalTechCost = Reduced(m_baseTechCost, tech);
    }
}
