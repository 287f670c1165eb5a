/*
 * Draws simple shapes over the world with lines whose width is in screen pixels. Draw lends the
 * camera and draw list to static fields, lets every component under the scene root draw itself,
 * then takes them back. The shape methods all end in Stroke, which turns world points into screen
 * points and does nothing outside that turn.
 */
namespace Flintmere.Engine;

/// <summary>The developers' overlay on the world, drawn from <c>OnDebugDraw</c>. Off in normal play.</summary>
public static class DebugDraw
{
    private const int CircleSegments = 24;
    private const float LineWidth = 2;

    private static DrawList? s_list;
    private static Camera? s_camera;

    static DebugDraw() => ProcessState.OnReset(() => IsShown = false);

    public static bool IsShown { get; set; }

    public static Color Color { get; set; } = Color.White;

    public static void Line(Vector3 from, Vector3 to) => Stroke(from, to, LineWidth);

    public static void WireSphere(Vector3 center, float radius)
    {
        for (var i = 0; i < CircleSegments; i++)
        {
            Line(center + (Spoke(i) * radius), center + (Spoke(i + 1) * radius));
        }
    }

    public static void Sphere(Vector3 center, float radius)
    {
        // The width in pixels of one rim segment, so that neighbouring strokes meet at the rim:
        // radius 2 at 20 pixels per unit gives about 10.5.
        var width = radius * (s_camera?.PixelsPerUnit ?? 0) * float.Tau / CircleSegments;
        // Each stroke is a whole diameter, so half the spokes fill the disc.
        for (var i = 0; i < CircleSegments / 2; i++)
        {
            Stroke(center - (Spoke(i) * radius), center + (Spoke(i) * radius), width);
        }
    }

    public static void WireBox(Vector3 center, Vector2 size)
    {
        var rising = (size / 2).WithZ();
        var falling = rising with { Y = -rising.Y };
        Line(center + rising, center + falling);
        Line(center + falling, center - rising);
        Line(center - rising, center - falling);
        Line(center - falling, center + rising);
    }

    internal static void Draw(Camera camera, DrawList list)
    {
        if (!IsShown)
        {
            return;
        }

        (s_camera, s_list) = (camera, list);
        SceneDirector.Root.GetAllInChildren<Component>().ForEach(component => component.DrawDebug());
        (s_camera, s_list) = (null, null);
    }

    private static Vector3 Spoke(int index)
    {
        // SinCosPi counts in half turns: index 6 of 24 gives 0.5, straight up, and index 24 closes
        // the circle.
        var (sin, cos) = float.SinCosPi(2f * index / CircleSegments);
        return new Vector3(cos, sin, 0);
    }

    private static void Stroke(Vector3 from, Vector3 to, float width) =>
        s_list?.DrawLine(s_camera!.WorldToScreen(from), s_camera.WorldToScreen(to), width, Color);
}
