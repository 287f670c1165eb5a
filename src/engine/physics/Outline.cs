/*
 * Stores corner points in order, the last joined to the first, and tests a point or an upright box
 * against them.
 */
namespace Flintmere.Engine;

/// <summary>A flat, closed shape.</summary>
public sealed class Outline
{
    private readonly Vector2[] _points;

    /// <summary>
    /// An empty sequence throws, since Aggregate needs a first point.
    /// </summary>
    public Outline(params IEnumerable<Vector2> points)
    {
        _points = [.. points];
        Bounds = Rect.Between(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
    }

    public IReadOnlyList<Vector2> Points => _points;

    public Rect Bounds { get; }

    public static Outline Box(Rect rect) => new(rect.Min, new(rect.MaxX, rect.Y), rect.Max, new(rect.X, rect.MaxY));

    public static Outline Diamond(Vector2 size, Vector2 center = default) => Ellipse(size, center, 4);

    public static Outline Ellipse(Vector2 size, Vector2 center = default, int corners = 12) =>
        new(Enumerable.Range(0, corners).Select(corner =>
            center + (size / 2 * new Vector2(float.CosPi(2f * corner / corners), float.SinPi(2f * corner / corners)))));

    public bool Contains(Vector2 point)
    {
        var inside = false;
        var a = _points[^1];
        foreach (var b in _points)
        {
            // Counts the edges to the right of the point: an odd number means inside. Level edges
            // fail the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }

            a = b;
        }

        return inside;
    }

    public bool Overlaps(Rect box)
    {
        var a = _points[^1];
        foreach (var b in _points)
        {
            if (Crosses(a, b, box))
            {
                return true;
            }

            a = b;
        }

        // With no edge crossing it, the box is wholly inside or wholly outside, so its centre
        // decides.
        return Contains(box.Center);
    }

    private static bool Crosses(Vector2 a, Vector2 b, Rect box)
    {
        var normal = new Vector2(b.Y - a.Y, a.X - b.X);
        // For an edge from (0, 0) to (4, 0) and a 2 by 2 box this is 4. A centre 0.5 above the
        // edge gives 2 and crosses; one 1 above gives 4 and only touches.
        var reach = Vector2.Dot(Vector2.Abs(normal), box.Size / 2);
        return Rect.Between(a, b).Overlaps(box) && MathF.Abs(Vector2.Dot(normal, box.Center - a)) < reach;
    }
}
