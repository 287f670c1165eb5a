using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>Triangles in the space of a UI rectangle.</summary>
public sealed class UiMesh
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}

/// <summary>
/// A graphic that builds its own mesh, anew after it was enabled, resized, recoloured or invalidated. The vertices
/// carry the colour.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private readonly UiMesh _mesh = new();
    private (Vector2 Size, Color Color)? _builtFor;

    public UiMesh Mesh
    {
        get
        {
            if (_builtFor != (Box.Size, Color))
            {
                _builtFor = (Box.Size, Color);
                _mesh.Clear();
                BuildMesh(_mesh);
            }

            return _mesh;
        }
    }

    public void InvalidateMesh() => _builtFor = null;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var mesh = Mesh;
        var fade = Color.White.WithAlpha(color.A / Color.A);
        list.DrawMesh(
            null,
            CollectionsMarshal.AsSpan(mesh.Vertices),
            CollectionsMarshal.AsSpan(mesh.Indices),
            toScreen,
            fade);
    }

    protected abstract void BuildMesh(UiMesh mesh);

    private protected override void OnRunningChanged() => InvalidateMesh();
}
