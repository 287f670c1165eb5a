/*
 * RevealFog turns a reveal into a running request and also records it for saving. Update advances
 * the requests, which start fades on the cells they reach, then advances the fades and drops
 * whatever has finished. After ApplySAV, Update also feeds the saved reveals back through
 * RevealFog, starting the next only when no fade is left.
 */
namespace Flintmere;

/// <summary>Fog made of tiles that fade away. The game runs <see cref="M_FogMechanicsGPU"/> instead.</summary>
public sealed class FogMechanics : UT_IClearable
{
    public const float COLOR_LERP_DUR = 2;

    private const float ChainSpacing = 15;
    private const float ChainTime = 2;

    private readonly List<FogRevealRequest> m_requests = [];
    /// <summary>
    /// Every reveal since the last Clear, including the links between reveals; this is what gets
    /// saved.
    /// </summary>
    private readonly List<SAV_RevealRequest> m_processed = [];
    private readonly List<FogCellFade> m_fades = [];
    private Tilemap? m_tilemap;
    private SAV_FogMechanics? m_sav;
    private int m_nextRestored;

    /// <summary>The size of a fog cell at the latest reveal.</summary>
    public Vector3 CellSize { get; private set; }

    /// <param name="pos">The centre, in the world.</param>
    /// <param name="radius">In cells.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="fogBetween">Also opens a way to every earlier reveal.</param>
    public void RevealFog(Vector2 pos, float radius, float duration, bool fogBetween = true)
    {
        EngineLog.Info($"pos: {pos} radius: {radius} duration {duration}");
        // The tilemap is looked up again once the old one is gone. If none is found the reveal is
        // dropped without being recorded.
        m_tilemap = m_tilemap.IsAlive() ? m_tilemap : FindTilemap();
        if (m_tilemap is null)
        {
            return;
        }

        CellSize = M_MapManager.SGetCellSize();
        var reveal = new SAV_RevealRequest(pos, radius, duration);
        // The request works with whole cells, so a radius of 12.5 opens 12, while the record keeps
        // the fraction.
        m_requests.Add(
            new FogRevealRequest(m_tilemap, M_MapManager.SWorldPosToFogCell(pos.WithZ()), (int)radius, duration));
        m_processed.Add(reveal);
        if (fogBetween)
        {
            GenerateFogBetweenFor(reveal);
        }
    }

    public void GenerateFogBetweenFor(SAV_RevealRequest reveal)
    {
        // FindAll returns a new list, so the links that RevealFog adds to m_processed do not upset
        // this loop. Leaving out reveals at the same position also keeps the distance above zero.
        foreach (var earlier in m_processed.FindAll(other => other.pos != reveal.pos))
        {
            var distance = Vector2.Distance(reveal.pos, earlier.pos);
            var gap = distance - reveal.radius - earlier.radius;
            // A gap of 40 gives 3 + 2 = 5 links, 8 apart, starting on the new circle's edge.
            // Circles that overlap by 20 still get one link, and by 30 or more none.
            var count = Scalar.Ceiling(gap / ChainSpacing) + 2;
            for (var k = 0; k < count; k++)
            {
                var point = reveal.pos + ((earlier.pos - reveal.pos) / distance * (reveal.radius + (gap / count * k)));
                var farther = MathF.Max(Vector2.Distance(point, reveal.pos), Vector2.Distance(point, earlier.pos));
                // A link midway gets radius 12.5, and one at either centre would get 15.
                var radius = 10 + (5 * farther / distance);
                EngineLog.Warning($"REVEAL: {point} : {radius}");
                // Without fogBetween set to false each link would grow links of its own.
                RevealFog(point, radius, ChainTime, fogBetween: false);
            }
        }
    }

    public void Update()
    {
        if (m_sav is not null && m_fades.Count == 0 && m_nextRestored < m_sav.reveals.Length)
        {
            var restored = m_sav.reveals[m_nextRestored++];
            RevealFog(restored.pos, restored.radius, restored.duration);
        }

        // Requests go before fades, so a fade started in this frame already moves in it.
        foreach (var request in m_requests)
        {
            request.Advance(Clock.Delta, m_fades);
        }

        m_fades.ForEach(static fade => fade.Advance(Clock.Delta));
        m_requests.RemoveAll(static request => request.IsFinished);
        m_fades.RemoveAll(static fade => fade.IsFinished);
    }

    public SAV_FogMechanics GetSAV() => new() { reveals = [.. m_processed] };

    /// <summary>The saved reveals are played again, one after another.</summary>
    public void ApplySAV(SAV_FogMechanics sav)
    {
        m_tilemap = FindTilemap();
        m_sav = sav;
        m_nextRestored = 0;
    }

    /// <summary>
    /// Dropping the save as well stops a replay that is under way.
    /// </summary>
    public void Clear()
    {
        m_requests.Clear();
        m_fades.Clear();
        m_processed.Clear();
        m_sav = null;
    }

    private static Tilemap? FindTilemap()
    {
        var group = FogGroup.Find();
        var tilemap = group?.Get<Tilemap>();
        if (tilemap is null)
        {
            EngineLog.Warning(group is null ? "No fog group." : "Fog group does not have a Tilemap component.");
        }

        return tilemap;
    }
}
