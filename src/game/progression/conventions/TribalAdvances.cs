/*
 * Carries a rival's authored points and name. M_ConventionsLoader reads the points as the base for
 * its random roll and writes translated names back through SetTribeName.
 */
namespace Flintmere;

/// <summary>A rival tribe as it is authored.</summary>
[Serializable]
public sealed class TribalAdvances() : CategoryPoints, ITribalAdvances
{
    /// <summary>
    /// Stays in use when ApplyLocales finds no translation.
    /// </summary>
    private string m_tribeName = "";

    public TribalAdvances(int pointsBuildings, int pointsMood, int pointsResources)
        : this()
    {
        m_pointsBuildings = pointsBuildings;
        m_pointsMood = pointsMood;
        m_pointsResources = pointsResources;
    }

    public int GetPointsForBuildings() => m_pointsBuildings;

    public int GetPointsForMood() => m_pointsMood;

    public int GetPointsForResources() => m_pointsResources;

    public string GetTribeName() => m_tribeName;

    public void SetTribeName(string name) => m_tribeName = name;
}
