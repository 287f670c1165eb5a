/*
 * Defines the competition categories and how points are read for each. M_TribesConventionManager
 * steps through the enum by incrementing it and stops after OVERALL, so the order of the values is
 * part of the logic.
 */
namespace Flintmere;

/// <summary>What the tribes compete in, in the order of the ceremony.</summary>
public enum ConvCategory
{
    NONE,
    BUILDINGS,
    MOOD,
    RESOURCES,
    OVERALL,
}

/// <summary>A tribe's points.</summary>
public interface ITribalAdvances
{
    int GetPointsForBuildings();

    int GetPointsForMood();

    int GetPointsForResources();

    int GetPoints(ConvCategory category);

    string GetTribeName();

    void SetTribeName(string name);
}

[Serializable]
public abstract class CategoryPoints
{
    protected int m_pointsBuildings;
    protected int m_pointsMood;
    protected int m_pointsResources;

    /// <summary>
    /// OVERALL is summed on request, so 10, 20 and 30 give 60. NONE and unknown values give 0.
    /// </summary>
    public int GetPoints(ConvCategory category) => category switch
    {
        ConvCategory.BUILDINGS => m_pointsBuildings,
        ConvCategory.MOOD => m_pointsMood,
        ConvCategory.RESOURCES => m_pointsResources,
        ConvCategory.OVERALL => m_pointsBuildings + m_pointsMood + m_pointsResources,
        _ => 0,
    };
}
