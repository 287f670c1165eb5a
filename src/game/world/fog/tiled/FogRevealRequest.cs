/*
 * The constructor sorts the circle's cells by distance from the centre, so Advance needs only one
 * index that moves outwards and starts at most one fade for each cell. The fades go into the
 * caller's list, and the caller must advance them and remove the finished ones.
 */
namespace Flintmere;

/// <summary>A circle of fog cells that widens, starting a fade on each cell it reaches.</summary>
internal sealed class FogRevealRequest
{
    private readonly Tilemap m_tilemap;
    private readonly UT_Pair<float, Cell>[] m_cells;
    private readonly int m_radius;
    private readonly float m_duration;
    private float m_elapsed;
    private int m_next;

    public FogRevealRequest(Tilemap tilemap, Cell center, int radius, float duration)
    {
        (m_tilemap, m_radius, m_duration) = (tilemap, radius, duration);
        m_cells =
        [
            .. center.Around(radius)
                .Select(cell => new UT_Pair<float, Cell>((cell - center).ToVector().Length(), cell))
                .Where(entry => entry.first < radius),
        ];
        UT_Algorithms.HeapSort(m_cells, m_cells.Length, (a, b) => a.first.CompareTo(b.first));
    }

    /// <summary>
    /// Once this holds, the reach has come to the full radius, so no cell is left without its turn.
    /// </summary>
    public bool IsFinished => m_elapsed > m_duration;

    public void Advance(float seconds, List<FogCellFade> fades)
    {
        m_elapsed += seconds;
        var progress = m_duration > 0 ? m_elapsed / m_duration : 1;
        // The circle starts at a quarter of its radius and is full after three quarters of the
        // time. With radius 20, half the time gives 10 + 5 = 15 and cells clear fully; a reach of
        // 19 leaves them an alpha of 0.75, and 20 leaves 0.8.
        var reach = (int)MathF.Min((m_radius * progress) + (0.25f * m_radius), m_radius);

        // The outermost cells keep some of their fog, which softens the rim.
        var alpha = reach > 0.9f * m_radius ? ((float)reach / m_radius) - 0.2f : 0;
        for (; m_next < m_cells.Length && m_cells[m_next].first < reach; m_next++)
        {
            var cell = m_cells[m_next].second;
            // Cells already thinner than the target are passed over for good.
            if (m_tilemap.GetColor(cell).A >= alpha)
            {
                fades.Add(new FogCellFade(m_tilemap, cell, Color.White.WithAlpha(alpha)));
            }
        }
    }
}

/// <summary>Fades one cell. Fades may overlap, so none ever makes its cell foggier.</summary>
internal sealed class FogCellFade(Tilemap tilemap, Cell cell, Color to)
{
    /// <summary>
    /// Taken when the fade is created, so later changes by other fades do not shift its course.
    /// </summary>
    private readonly Color m_from = tilemap.GetColor(cell);
    private float m_elapsed;

    public bool IsFinished => m_elapsed >= FogMechanics.COLOR_LERP_DUR;

    public void Advance(float seconds)
    {
        m_elapsed += seconds;
        var color = Color.Lerp(m_from, to, m_elapsed / FogMechanics.COLOR_LERP_DUR);
        // Checked against the cell as it is now, since another fade may have cleared it further.
        if (color.A <= tilemap.GetColor(cell).A)
        {
            tilemap.SetColor(cell, color);
        }
    }
}
