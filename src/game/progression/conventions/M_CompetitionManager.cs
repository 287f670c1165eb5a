/*
 * Ranks the tribes in one category by joining the player's points of this moment with the rivals'
 * stored points and sorting them. The latest ranking is cached, and the player's points in it stay
 * as they were when it was made. Callers that need current points pass forceRecalc.
 */
namespace Flintmere;

/// <summary>The judge: ranks the player and the rivals of a convention in one category.</summary>
public sealed class M_CompetitionManager : Manager<M_CompetitionManager>, UT_IClearable
{
    /// <summary>
    /// Rival ids are list positions from 0 up, so -1 cannot clash with one and sorts before them
    /// all on a tie.
    /// </summary>
    public const int PLAYER_ID = -1;

    private readonly Dictionary<ConvCategory, CompetitionResult> m_cachedResult = [];
    private int m_convId = -1;

    private M_CompetitionManager()
    {
    }

    public static CompetitionResult SAnalyzeWinner(int convId, ConvCategory category, bool forceRecalc) =>
        Instance.AnalyzeWinner(convId, category, forceRecalc);

    public CompetitionResult AnalyzeWinner(int convId, ConvCategory category, bool forceRecalc)
    {
        m_convId = convId;
        if (!forceRecalc && m_cachedResult.TryGetValue(category, out var cached))
        {
            return cached;
        }

        var result = new CompetitionResult(m_convId, category);
        result.AddRival(PLAYER_ID, new PlayerTribeAdvances().GetPoints(category));
        // Throws if the convention was never processed; the cached ranking is then left as it was.
        foreach (var rival in M_ConventionsLoader.SGetAdvances(m_convId))
        {
            result.AddRival(rival.GetId(), rival.GetPoints(category));
        }

        result.GetRivals().Sort(new RivalsComparer());
        m_cachedResult.Clear();
        m_cachedResult[category] = result;
        return result;
    }

    public void Clear() => m_cachedResult.Clear();

    /// <summary>The higher score first. The player has the lowest id, and so wins a tie.</summary>
    public sealed class RivalsComparer : IComparer<CompetitionRival>
    {
        public int Compare(CompetitionRival? x, CompetitionRival? y)
        {
            ArgumentNullException.ThrowIfNull(x);
            ArgumentNullException.ThrowIfNull(y);
            // The operands are swapped to sort downwards: for x with 30 and y with 50 the result
            // is positive, so x comes later. List.Sort is not stable, so ties need the id to get a
            // fixed order.
            var byScore = y.GetScore().CompareTo(x.GetScore());
            return byScore != 0 ? byScore : x.GetId().CompareTo(y.GetId());
        }
    }
}
