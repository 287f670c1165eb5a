/*
 * Counts the steps on a cell, the days without traffic and the id of the piece shown there.
 * M_RoadsManager raises and lowers the counts and picks the piece from them.
 */
namespace Flintmere;

/// <summary>The traffic over one cell.</summary>
[Serializable]
public sealed class DAT_Road(Cell position)
{
    private const int NoTile = -1;

    public Cell m_position = position;
    public int m_counter;
    private int m_tileBaseId = NoTile;
    private int m_daysRoadRuining;

    public Cell GetPosition() => m_position;

    public int GetCounter() => m_counter;

    public int IncrementCounter()
    {
        // A step ends the wait for decay, so a road in use does not fade.
        ResetDays();
        return ++m_counter;
    }

    /// <summary>
    /// Stops at 0.
    /// </summary>
    public int DecrementCounter() => m_counter = Math.Max(0, m_counter - 1);

    public int IncrementDays() => ++m_daysRoadRuining;

    public int GetDays() => m_daysRoadRuining;

    public void ResetDays() => m_daysRoadRuining = 0;

    public void ResetCounter() => m_counter = 0;

    public void SetTileBase(int id) => m_tileBaseId = id;

    public int GetTileBaseId() => m_tileBaseId;

    public void ResetTileBaseId() => m_tileBaseId = NoTile;

    public bool IsTileBaseEmpty() => m_tileBaseId == NoTile;

    /// <summary>
    /// Equality looks at the cell alone, so two records of one cell are equal whatever their
    /// counts.
    /// </summary>
    public override bool Equals(object? obj) => obj is DAT_Road other && other.m_position == m_position;

    /// <summary>Changes with the traffic, so roads must be looked up by their cells.</summary>
    public override int GetHashCode() => m_counter;

    public override string ToString() => $"{nameof(DAT_Road)}:{{\nposition: {m_position}\ncounter: {m_counter}\n}}";
}
