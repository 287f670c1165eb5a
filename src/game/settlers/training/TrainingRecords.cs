/*
 * Holds the starting costs, cost factor and duration for M_TrainingSettler, and the serializable
 * record of its current prices and count.
 */
namespace Flintmere;

public sealed class DAT_SOTrainingSettler
{
    public int foodCost;
    public int techCost;
    public float costFactor;
    public int durationDays;
}

[Serializable]
public sealed class SAV_TrainingSettler(int nextFoodCost, int nextTechCost, int trainingCount) : ISave
{
    public int nextFoodCost = nextFoodCost;
    public int nextTechCost = nextTechCost;
    public int trainingCount = trainingCount;
}
