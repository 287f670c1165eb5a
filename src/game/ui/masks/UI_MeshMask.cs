namespace Flintmere;

/// <summary>
/// Covers the whole interface except for a hole over its target, through which the pointer passes too. A target that
/// moves is followed only when the mesh is built anew.
/// </summary>
public sealed class UI_MeshMask : MeshGraphic, IClickHandler
{
    private static readonly int[] s_triangles =
        [0, 5, 4, 1, 6, 5, 6, 2, 7, 4, 7, 3, 0, 1, 5, 1, 2, 6, 7, 2, 3, 0, 4, 3];

    public UiObject? targetObject;

    public void OnClick(PointerEvent pointer) => EngineLog.Info("CLICK    ");

    protected override void BuildMesh(UiMesh mesh)
    {
        var ui = MaskSpace.FindInterface();
        AddCorners(mesh, ui.Rect);
        if (targetObject.IsAlive())
        {
            AddCorners(mesh, MaskSpace.RectOf(targetObject, ui));
            mesh.Indices.AddRange(s_triangles);
        }
    }

    protected override bool Contains(Vector2 local) =>
        Mesh.Vertices is [var outerA, _, var outerB, _, var innerA, _, var innerB, _]
        && Rect.Between(outerA.Position, outerB.Position).Contains(local)
        && !Rect.Between(innerA.Position, innerB.Position).Contains(local);

    // Clockwise from the top left.
    private void AddCorners(UiMesh mesh, Rect rect) => mesh.Vertices.AddRange(
        new Vertex(new Vector2(rect.X, rect.MaxY), Color, Vector2.UnitY),
        new Vertex(rect.Max, Color, Vector2.One),
        new Vertex(new Vector2(rect.MaxX, rect.Y), Color, Vector2.UnitX),
        new Vertex(rect.Min, Color, Vector2.Zero));
}
