/*
 * Draws random list items, and after Restart(n) the first n draws land on different positions;
 * later draws may repeat.
 */
namespace Flintmere;

/// <summary>Random picks from a list, of which a set number fall on different positions.</summary>
internal sealed class UniqueDraws(string negativeCountMessage)
{
    private readonly List<int> m_randomized = [];
    private int m_uniqueRandomizingTimes;

    public void Restart(int times)
    {
        m_uniqueRandomizingTimes = times >= 0 ? times : throw new ArgumentException(negativeCountMessage);
        m_randomized.Clear();
    }

    public T Draw<T>(List<T> candidates, Predicate<T> fits)
    {
        var isUnique = m_randomized.Count < m_uniqueRandomizingTimes;
        // Walks on from a random start and wraps round: with 3 candidates and start 2 it tries 2,
        // 0, 1.
        var start = Rng.Range(0, candidates.Count);
        for (var step = 0; step < candidates.Count; step++)
        {
            var position = (start + step) % candidates.Count;
            if (!fits(candidates[position]) || (isUnique && m_randomized.Contains(position)))
            {
                continue;
            }

            if (isUnique)
            {
                // Remembers the position, not the item, so the list must keep its order between
                // draws.
                m_randomized.Add(position);
            }

            return candidates[position];
        }

        throw new CE_ExpectedElementNotFound("No candidate is left to draw.");
    }
}
