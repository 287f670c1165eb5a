namespace Quenwick.Util;

/// <summary>Marks its object's position on the debug layer.</summary>
public sealed class UT_DebugWireSphere : Component
{
    public Color color = Color.White;
    public float radius;

    protected override void OnDebugDraw()
    {
        DebugDraw.Color = color;
        DebugDraw.WireSphere(Owner.Position, radius);
    }
}
