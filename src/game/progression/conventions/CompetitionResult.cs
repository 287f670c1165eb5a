/*
 * Holds the scores of one category at one convention. M_CompetitionManager adds the player and the
 * rivals and then sorts the list in place through GetRivals. The place getters simply read
 * positions, so they are meaningful only after that sort. GetPlayerPlace answers -1 if the player
 * was not added.
 */
namespace Flintmere;

[Serializable]
public sealed class CompetitionRival(int id, int score)
{
    private readonly int m_id = id;
    private readonly int m_score = score;

    public int GetId() => m_id;

    public int GetScore() => m_score;

    /// <summary>
    /// Equal rivals have equal ids, so hashing the id alone agrees with Equals.
    /// </summary>
    public override int GetHashCode() => m_id;

    public override bool Equals(object? obj) =>
        obj is CompetitionRival other && m_id == other.m_id && m_score == other.m_score;

    public override string ToString() => $"{nameof(CompetitionRival)}:{{\nid: {m_id}\nscore: {m_score}\n}}";
}

/// <summary>The ranking of one category, best first, with the player among the rivals.</summary>
[Serializable]
public sealed class CompetitionResult(int convId, ConvCategory category)
{
    private readonly int m_convId = convId;
    private readonly ConvCategory m_category = category;
    private readonly List<CompetitionRival> m_rivals = [];

    public ConvCategory GetCategory() => m_category;

    public void AddRival(int id, int score) => AddRival(new CompetitionRival(id, score));

    public void AddRival(CompetitionRival rival) => m_rivals.Add(rival);

    public List<CompetitionRival> GetRivals() => m_rivals;

    /// <summary>0 is the first place.</summary>
    public int GetPlayerPlace() => m_rivals.FindIndex(rival => rival.GetId() == M_CompetitionManager.PLAYER_ID);

    public CompetitionRival? GetFirstPlace() => GetPlace(0, "first");

    public CompetitionRival? GetSecondPlace() => GetPlace(1, "second");

    public CompetitionRival? GetThirdPlace() => GetPlace(2, "third");

    /// <summary>
    /// Categories run from 0 to 4, less than the factor 37, so small convention ids give each pair
    /// its own value: convention 2 with MOOD is 2 + 74 + 50653 = 50729. Equals relies on this to
    /// compare both.
    /// </summary>
    public override int GetHashCode() => (int)m_category + (m_convId * 37) + 50653;

    public override bool Equals(object? obj) =>
        obj is CompetitionResult other && m_rivals == other.m_rivals && GetHashCode() == other.GetHashCode();

    private CompetitionRival? GetPlace(int index, string ordinal)
    {
        // A short ranking is allowed: with the player and one rival, third place logs a warning
        // and answers null.
        if (index < m_rivals.Count)
        {
            return m_rivals[index];
        }

        EngineLog.Warning($"No {ordinal} place found! Check.");
        return null;
    }
}
