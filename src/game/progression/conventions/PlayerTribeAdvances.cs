/*
 * Takes a snapshot of the player's score: the constructor walks the score items and adds the
 * points of three kinds to the sums inherited from CategoryPoints. Later changes in the score do
 * not reach an existing object, so M_CompetitionManager creates a new one for each ranking it
 * calculates.
 */
namespace Flintmere;

/// <summary>The player's points at this moment, taken from three kinds of score item.</summary>
public sealed class PlayerTribeAdvances : CategoryPoints, ITribalAdvances
{
    /// <summary>
    /// Collects one line for each counted item, for ToString only.
    /// </summary>
    private readonly string m_debug = "Points:";
    private string m_name = "Player";

    public PlayerTribeAdvances()
    {
        foreach (var item in M_ScoreManager.SGetScorables())
        {
            switch (item)
            {
                case ScoreNoOfWaresUnlocked:
                    m_pointsBuildings += item.GetPoints();
                    break;
                case ScoreNoOfSettlers:
                    m_pointsMood += item.GetPoints();
                    break;
                case ScoreNoOfResourcesSpent:
                    m_pointsResources += item.GetPoints();
                    break;
                default:
                    // Continues the loop, not just the switch, so items of other kinds neither
                    // score nor appear in the debug text.
                    continue;
            }

            m_debug += $"\n{item.GetType().Name} : {item.GetPoints()}";
        }
    }

    public int GetPointsForBuildings() => m_pointsBuildings;

    public int GetPointsForMood() => m_pointsMood;

    public int GetPointsForResources() => m_pointsResources;

    public int GetPointsOverall() => GetPoints(ConvCategory.OVERALL);

    public string GetTribeName() => m_name;

    public void SetTribeName(string name) => m_name = name;

    public override string ToString() =>
        $"{nameof(PlayerTribeAdvances)}:{{\npointsTribesmen: {m_pointsMood}\npointsResources: {m_pointsResources}"
        + $"\npointsBuildings: {m_pointsBuildings}\nDetailed:\n{m_debug}\n}}";
}
