namespace Flintmere;

/// <summary>A straight band in the graphic's colour.</summary>
public abstract class BandGraphic : MeshGraphic
{
    /// <summary>From the centre line to each edge.</summary>
    public float thickness;

    public void GenerateSingleLine(UiMesh vh, Vector2 v0, Vector2 v1, float thickness)
    {
        if (v0 == v1)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos((MathF.PI / 2) - MathF.Atan((v1.Y - v0.Y) / (v1.X - v0.X)));
        var side = new Vector2(-cos, sin) * thickness;
        var first = vh.Vertices.Count;
        vh.Vertices.AddRange(
            new(v0 + side, Color),
            new(v0 - side, Color),
            new(v1 + side, Color),
            new(v1 - side, Color));
        vh.AddTriangle(first, first + 2, first + 1);
        vh.AddTriangle(first + 3, first + 1, first + 2);
    }
}

/// <summary>The band from the middle of the tech tree, where its own origin lies, to a neighbour.</summary>
public sealed class UI_TechTreeCurve : BandGraphic
{
    public Vector2 pointA;
    public Vector2 pointB;

    /// <summary>The neighbour's column is anchored to the left or right edge of the canvas.</summary>
    public void Setup(
        UiObject transformA,
        UiObject transformB,
        float thickness,
        UiObject successorRT,
        UiObject canvasRT,
        bool isSucc)
    {
        pointA = Vector2.Zero;
        pointB = new Vector2(
            successorRT.AnchoredPosition.X + (canvasRT.Size.X * (isSucc ? 0.5f : -0.5f)),
            transformB.AnchoredPosition.Y);
        this.thickness = thickness;
        InvalidateMesh();
    }

    protected override void BuildMesh(UiMesh mesh) => GenerateSingleLine(mesh, pointA, pointB, thickness);
}

/// <summary>Only the first two offsets are drawn, as a straight band.</summary>
public sealed class BezierCurve : BandGraphic
{
    public Vector2 offsetP0;
    public Vector2 offsetP1;
    public Vector2 offsetP2;
    public Vector2 offsetP3;
    public UiObject? pointA;
    public UiObject? pointB;

    protected override void BuildMesh(UiMesh mesh) => GenerateSingleLine(mesh, offsetP0, offsetP1, thickness);
}
