namespace Flintmere;

/// <summary>Shows one node of the road graph, and its edges, on the debug layer.</summary>
public sealed class RoadDebug : Component
{
    public Cell pos;
    public float radius = 0.1f;
    public List<RoadDebug> adjacent = [];
    public int counter;

    protected override void OnDebugDraw()
    {
        DebugDraw.Color = Color.Red;
        DebugDraw.Sphere(Owner.Position, radius);
        foreach (var other in adjacent.Where(other => other.IsAlive()))
        {
            DebugDraw.Line(Owner.Position, other.Owner.Position);
        }
    }
}
