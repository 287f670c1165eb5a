/*
 * Fixes a rival's points for one game. The constructor rolls each category separately, and the
 * overall score is the sum of the rolled values, not a roll of its own. M_ConventionsLoader
 * creates these objects and saves them.
 */
namespace Flintmere;

/// <summary>A rival's points in one game: the authored ones, each moved a little by chance.</summary>
[Serializable]
public sealed class ProcessedTribalAdvances : CategoryPoints
{
    private readonly int m_id;

    public ProcessedTribalAdvances(
        int id, int basePointsBuildings, int basePointsMood, int basePointsResources, float deviation)
    {
        m_id = id;
        m_pointsBuildings = Deviate(basePointsBuildings, deviation);
        m_pointsMood = Deviate(basePointsMood, deviation);
        m_pointsResources = Deviate(basePointsResources, deviation);
    }

    public int GetId() => m_id;

    public int GetPointsBuildings() => m_pointsBuildings;

    public int GetPointsMood() => m_pointsMood;

    public int GetPointsResources() => m_pointsResources;

    public override int GetHashCode() => m_id;

    public override bool Equals(object? obj) => obj is ProcessedTribalAdvances other
        && m_id == other.m_id
        && m_pointsBuildings == other.m_pointsBuildings
        && m_pointsMood == other.m_pointsMood
        && m_pointsResources == other.m_pointsResources;

    public override string ToString() =>
        $"{nameof(ProcessedTribalAdvances)}:{{\nid: {m_id}\npointsBuilding: {m_pointsBuildings}"
        + $"\npointsMood: {m_pointsMood}\npointsResources: {m_pointsResources}}}";

    private static int Deviate(int points, float deviation)
    {
        // The cast drops the fraction: 250 points at 0.05 give 12.5, so 12, and the bounds passed
        // are 0 and 13. Adding 1 keeps the upper bound above 0 for small scores.
        var amount = Rng.Range(0, (int)(points * deviation) + 1);
        // A second roll picks the direction: an amount of 7 turns 250 into 243 or 257.
        return Rng.Range(0, 2) == 0 ? points - amount : points + amount;
    }
}
