namespace Flintmere.Scenes;

/// <summary>Shifts and sizes a picture a little, by its place alone, so that a wood does not stand in rows.</summary>
internal sealed class NaturalStance : Component
{
    private static readonly Vector2 s_stray = new(0.9f, 0.6f);

    protected override void OnCreated()
    {
        // Tenths of a unit, since biomes stand at any angle.
        var (x, y) = (Scalar.Round(Owner.Position.X * 10), Scalar.Round(Owner.Position.Y * 10));
        Owner.LocalPosition = (s_stray * new Vector2(Noise.At(x, y) - 0.5f, Noise.At(x, y, salt: 1) - 0.5f)).WithZ();
        Owner.LocalScale = new Vector2(float.Lerp(0.82f, 1.08f, Noise.At(x, y, salt: 2)));
    }
}
