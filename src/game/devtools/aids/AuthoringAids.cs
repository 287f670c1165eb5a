namespace Flintmere;

/// <summary>
/// Draws the chain of circles that fills the gap between two circles, as an aid for laying out reveals.
/// </summary>
public sealed class EXP_PointInBetween : Component
{
    private const float DotRadius = 0.1f;

    public SceneObject? ptA;
    public SceneObject? ptB;
    public float radA;
    public float radB;
    public float radCMax;
    public float radCMin;
    public bool scaleBetweenRadCRadD;

    protected override void OnDebugDraw()
    {
        DebugDraw.Color = Color.Blue;
        DrawCircle(ptA?.Position, radA);
        DrawCircle(ptB?.Position, radB);
        if (ptA is not null && ptB is not null)
        {
            DrawChain(ptA.Position, ptB.Position);
        }
    }

    private static void DrawCircle(Vector3? center, float radius)
    {
        if (center is { } point)
        {
            DebugDraw.Sphere(point, DotRadius);
            DebugDraw.WireSphere(point, radius);
        }
    }

    private void DrawChain(Vector3 a, Vector3 b)
    {
        var distance = Vector3.Distance(a, b);
        var gap = distance - radA - radB;
        if (gap <= 0 || radCMax <= 0)
        {
            return;
        }

        DebugDraw.Color = Color.Red;
        var steps = Scalar.Ceiling(gap / radCMax);
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(a, b, ((gap / steps * i) + radA) / distance) with { Z = 0 };
            var reach = MathF.Max(Vector3.Distance(point, a), Vector3.Distance(point, b)) / distance;
            DrawCircle(point, scaleBetweenRadCRadD ? float.Lerp(radCMin, radCMax, reach) : radCMax);
        }
    }
}

/// <summary>Marks an object whose anchors are being tried out.</summary>
public sealed class EXP_AnchorsPosition : Component;

/// <summary>Keeps the level's data within reach of a scene.</summary>
public sealed class EXP_GameDataHolder : Component
{
    public DAT_Game? data;
}
