namespace Flintmere;

/// <summary>The puffs of cloud that line the openings in the fog and roll back as those grow.</summary>
public sealed class CloudBank(IReadOnlyList<Sprite> sprites)
{
    private const float Spacing = 3.1f;
    private const int Rows = 3;
    private const float RowDepth = 3.6f;

    // How far a puff may hang over an opening: the ground further in counts as revealed.
    private const float Overhang = 1.8f;

    private static readonly Vector2 s_puffReach = new(2.9f, 1.6f);

    private readonly List<Puff> m_puffs = [];

    public void Arrange(List<FogOpening> openings)
    {
        m_puffs.Clear();
        for (var i = 0; i < openings.Count; i++)
        {
            for (var row = 0; row < Rows; row++)
            {
                AddRow(openings, i, row);
            }
        }
    }

    public void Collect(WorldPass pass, Color tint, int order)
    {
        foreach (var puff in m_puffs)
        {
            var toWorld = Matrix3x2.CreateScale(puff.Size);
            toWorld.Translation = puff.Position + new Vector2(0.2f * float.Sin((0.5f * Clock.Time) + puff.Phase), 0);
            pass.Add(puff.Sprite, toWorld, tint.Faded(puff.Opacity), SortLayer.Fog, order, puff.Position.Y);
        }
    }

    private static float ClearanceFromOthers(List<FogOpening> openings, int own, Vector2 point)
    {
        var clearance = float.MaxValue;
        for (var i = 0; i < openings.Count; i++)
        {
            clearance = i == own ? clearance : MathF.Min(clearance, openings[i].Clearance(point));
        }

        return clearance;
    }

    // Outer rows are sparser and fainter, so that the bank melts into the plain fog.
    private void AddRow(List<FogOpening> openings, int index, int row)
    {
        var opening = openings[index];
        var count =
            Scalar.Ceiling(float.Tau * (opening.FullRadius + (row * RowDepth)) / (Spacing * (1 + (1.1f * row))));
        for (var i = 0; i < count; i++)
        {
            var (roll, salt) = (Noise.At(i, index, row), Noise.At(index, i, -row));
            var (sin, cos) = float.SinCosPi(2 * (i + (0.5f * salt)) / count);
            var direction = new Vector2(cos, sin);
            var size = float.Lerp(0.85f, 1.3f, roll) + (0.15f * row);
            var reach = (direction * s_puffReach).Length() * size;
            var distance = reach - Overhang + (0.7f * salt) + (row * RowDepth * (0.8f + (0.4f * salt)));
            var position = opening.Center + (direction * (opening.Radius + distance));

            // A puff shrinks away as another opening comes near, and grows with its own.
            var room = ClearanceFromOthers(openings, index, position) - (row * RowDepth * 0.7f);
            size *= Scalar.Clamp01((room + Overhang) / (s_puffReach.X * size)) * Scalar.Clamp01(
                opening.Radius / RowDepth);
            if (size > 0.25f)
            {
                m_puffs.Add(
                    new Puff(sprites[(i + row) % sprites.Count], position, size, 1f / (1 + row), roll * float.Tau));
            }
        }
    }

    private readonly record struct Puff(Sprite Sprite, Vector2 Position, float Size, float Opacity, float Phase);
}
