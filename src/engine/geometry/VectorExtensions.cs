namespace Flintmere.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

    /// <inheritdoc cref="Direction(Vector2)"/>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
}
