/*
 * Each frame the reveals are read from the material's arrays and compared with the openings kept
 * from earlier frames. Those that differ are stored and repainted in the mask one by one, and the
 * cloud bank is arranged once afterwards if anything changed. Collect queues the mask as a custom
 * draw with the clouds one order above it, and while enabled the mask also serves as the main
 * camera's cover.
 */
namespace Flintmere;

/// <summary>Draws the fog from the reveals in the material of the tilemap on the same object.</summary>
/// <param name="mask">The fog itself.</param>
/// <param name="clouds">Its rim.</param>
public sealed class FogRenderer(FogMask mask, CloudBank clouds) : WorldRenderer
{
    private readonly List<FogOpening> m_openings = [];

    protected override void OnEnabled() => Camera.Main?.Cover = mask;

    protected override void OnDisabled() => Camera.Main?.Cover = null;

    protected override void OnFrame()
    {
        var reveals = Require<Tilemap>().OwnMaterial;
        var hasChanged = false;
        for (var i = 0; i < reveals.GetFloat(M_FogMechanicsGPU.CountProperty); i++)
        {
            var opening = ReadOpening(reveals, i);
            // The index rises by one, so a single new entry is always enough.
            if (i == m_openings.Count)
            {
                m_openings.Add(default);
            }

            // Compared by value, so a reveal that has finished opening costs no more repainting.
            if (opening != m_openings[i])
            {
                // Stored before the repaint, because the mask paints from the list.
                m_openings[i] = opening;
                mask.Repaint(opening, m_openings);
                hasChanged = true;
            }
        }

        if (hasChanged)
        {
            clouds.Arrange(m_openings);
        }
    }

    protected override void Collect(WorldPass pass)
    {
        pass.AddCustom(this);
        clouds.Collect(pass, MaterialTint, Order + 1);
    }

    protected override void DrawCustom(WorldPass pass, DrawList list) =>
        mask.Draw(pass, list, MaterialTint * pass.Tint);

    // An opening starts quickly and settles gently.
    private static FogOpening ReadOpening(Material reveals, int i)
    {
        var time = reveals.GetArray<float>(M_FogMechanicsGPU.TimeProperty)[i];
        var elapsed = reveals.GetArray<float>(M_FogMechanicsGPU.ElapsedProperty)[i];
        var radius = reveals.GetArray<float>(M_FogMechanicsGPU.RadiusProperty)[i];
        var center = reveals.GetArray<Vector4>(M_FogMechanicsGPU.PositionsProperty)[i].AsVector2();
        // Halfway through, left is 0.5 and the radius is 75% of the full one. A time of zero takes
        // the second branch, which avoids dividing by it and opens the circle at once.
        var left = elapsed < time ? 1 - (elapsed / time) : 0;
        return new FogOpening(center, radius * (1 - (left * left)), radius);
    }
}
