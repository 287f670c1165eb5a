namespace Flintmere.Engine;

/// <summary>
/// Lets what lies beneath melt into the background's colour towards one side of the rectangle, such as (0, 1) for the
/// top.
/// </summary>
public sealed class SoftEdge(Vector2 side) : MeshGraphic
{
    /// <summary>From 0, no fade, to 1.</summary>
    public float Softness
    {
        get;
        set
        {
            field = value;
            InvalidateMesh();
        }
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = Box.Rect;
        foreach (var corner in (ReadOnlySpan<Vector2>)
        [
            rect.Min,
            new(rect.MaxX, rect.Y),
            rect.Max,
            new(rect.X, rect.MaxY),
        ])
        {
            var isOuter = Vector2.Dot(corner - rect.Center, side) > 0;
            mesh.Vertices.Add(new Vertex(corner, Color.Faded(isOuter ? Softness : 0)));
        }

        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(0, 2, 3);
    }
}
