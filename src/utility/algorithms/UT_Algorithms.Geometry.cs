namespace Quenwick;

/// <summary>Textured triangles, three indices to each.</summary>
public sealed record SpriteMesh(Vector3[] Vertices, Vector2[] Uvs, int[] Triangles);

public static partial class UT_Algorithms
{
    /// <summary>The even-odd test against the polygon of the vertices' x and y.</summary>
    public static bool IsPointInside(Vector2 point, IReadOnlyList<Vector3> vertices) =>
        vertices.Count > 0 && new Outline(vertices.Select(vertex => vertex.XY())).Contains(point);

    /// <summary>The extent of the box around the vertices and the origin.</summary>
    public static Vector3 GetMeshSize(IReadOnlyList<Vector3> vertices) =>
        vertices.Aggregate(Vector3.Zero, Vector3.Max) - vertices.Aggregate(Vector3.Zero, Vector3.Min);

    /// <summary>The sprite's painted rectangle in world units, mapped to its sharpest raster.</summary>
    public static SpriteMesh ToMesh(Sprite sprite)
    {
        var image = sprite.ImageFor(float.PositiveInfinity);
        var uv = image.Uv;
        return new SpriteMesh(
            [.. Outline.Box(image.Area).Points.Select(corner => (corner / Sprite.UnitsPerWorldUnit).WithZ())],
            [new(uv.X, uv.MaxY), uv.Max, new(uv.MaxX, uv.Y), uv.Min],
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>Draws on the debug layer a red square whose first corner lies at the given angle.</summary>
    public static void DrawRect(Vector2 origin, Vector2 halfSize, float angleRad)
    {
        DebugDraw.Color = Color.Red;
        for (var side = 0; side < 4; side++)
        {
            DebugDraw.Line(Corner(side), Corner(side + 1));
        }

        Vector3 Corner(int index) => RotateAround(origin + halfSize, origin, angleRad + (index * MathF.PI / 2)).WithZ();
    }

    /// <summary>Puts the point at that absolute angle around the origin, keeping its distance.</summary>
    public static Vector2 RotateAround(Vector2 src, Vector2 origin, float angleRad) =>
        origin + (Vector2.Distance(src, origin) * new Vector2(MathF.Cos(angleRad), MathF.Sin(angleRad)));

    public static float HypotenuseOf(float a, float b) => float.Hypot(a, b);
}
