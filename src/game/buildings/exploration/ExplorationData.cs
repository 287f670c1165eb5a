namespace Flintmere;

public sealed class DAT_SOExplorationTargets
{
    public List<ExplorationTarget> targets = [];
}

/// <summary>The price of the first exploration, and the factor by which each raises the next.</summary>
public sealed class DAT_SOExplorationCost
{
    public int foodCost;
    public int techCost;
    public float costFactor = 1.5f;
}

[Serializable]
public sealed class SAV_Exploration : ISave
{
    public List<Exploration> explorationsLeft = [];
    public Dictionary<Guid, M_ExplorationManager.CostReduction> costReductions = [];
    public int nextBaseFoodCost;
    public int nextBaseTechCost;
    public int nextFinalFoodCost;
    public int nextFinalTechCost;
}
