/*
 * Keeps four running sums of food and research for one period, each raised by its own Add method.
 * M_BuildingManager books charges and income here, puts a new report in place to start the next
 * period, and stores the current one in the save.
 */
namespace Flintmere;

/// <summary>What buildings yielded and cost in one report period. Spending counts positive.</summary>
[Serializable]
public sealed class BuildingsStatsReport(
    int foodProd = 0,
    int foodSpent = 0,
    int researchProd = 0,
    int researchSpent = 0)
{
    public int m_foodProdLastPeriod = foodProd;
    public int m_foodSpentLastPeriod = foodSpent;
    public int m_researchProdLastPeriod = researchProd;
    public int m_researchSpentLastPeriod = researchSpent;

    public void AddFoodProd(int val) => m_foodProdLastPeriod += val;

    public void AddFoodSpent(int val) => m_foodSpentLastPeriod += val;

    public void AddResearchProd(int val) => m_researchProdLastPeriod += val;

    public void AddResearchSpent(int val) => m_researchSpentLastPeriod += val;

    public int GetFoodProd() => m_foodProdLastPeriod;

    public int GetFoodSpent() => m_foodSpentLastPeriod;

    public int GetResearchProd() => m_researchProdLastPeriod;

    public int GetResearchSpent() => m_researchSpentLastPeriod;
}
