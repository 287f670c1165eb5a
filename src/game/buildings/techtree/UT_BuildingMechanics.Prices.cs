/*
 * Works out a price in three steps: the base price grows with each building of the template
 * already standing, research may be replaced by an alternative, and the summed reductions come off
 * last. The alternative is therefore measured against the food price before reductions.
 */
namespace Flintmere;

// All in single precision: the prices that players know depend on it.
public sealed partial class UT_BuildingMechanics
{
    /// <summary>The price of the template's next building: food first, research second.</summary>
    public UT_Pair<int, int> GetBuildingCost(int id)
    {
        var template = StatsOf(id).data;
        var standing = M_BuildingManager.SGetBuildingsCount(id);
        var food = Grown(template.m_cost.m_cost, template.m_cost.m_factor, standing);
        var research = AlternativeResearch(template.m_altCost?.m_tech, food)
            ?? Grown(template.m_cost.m_research, template.m_cost.m_factor, standing);
        var (foodShare, researchShare) = CostReduction.Sum(m_costReductions);
        return new(Reduced(food, foodShare), Reduced(research, researchShare));
    }

    /// <summary>
    /// Keep the returned object, since RemoveCostReduction needs it to end the reduction.
    /// </summary>
    public CostReduction ReduceCost(float foodReduceAmount, float techReduceAmount)
    {
        var reduction = new CostReduction(foodReduceAmount, techReduceAmount);
        m_costReductions.Add(reduction);
        return reduction;
    }

    public void RemoveCostReduction(CostReduction reduction) => m_costReductions.Remove(reduction);

    /// <summary>
    /// The fraction is dropped only at the end: 5 with factor 1.5 and two standing gives 11.25, so
    /// 11, whereas cutting at each step would give 10.
    /// </summary>
    private static int Grown(float price, float factor, int times)
    {
        for (var i = 0; i < times; i++)
        {
            price *= factor;
        }

        return (int)price;
    }

    /// <summary>
    /// Null means that the ordinary research price applies, as it does while food is below the
    /// required cost. A fixed value wins over a percentage; 50 percent of 225 food gives 112.
    /// </summary>
    private static int? AlternativeResearch(DAT_AlternativeCost.TechCost? alternative, int food) => alternative switch
    {
        null => null,
        _ when food < alternative.m_reqFoodCost => null,
        { m_value: > 0 } => alternative.m_value,
        { m_valuePercentOfFoodCost: > 0 } => (int)(alternative.m_valuePercentOfFoodCost / 100f * food),
        _ => null,
    };

    /// <summary>
    /// The discount is rounded up in the player's favour: a share of 0.25 on 101 takes off 26 and
    /// leaves 75. Shares above 1 stop at zero.
    /// </summary>
    private static int Reduced(int price, float share) => Math.Max(0, price - Scalar.Ceiling(share * price));
}
