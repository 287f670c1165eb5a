namespace Flintmere;

/// <summary>A circle in the fog, as wide as it has opened so far.</summary>
public readonly record struct FogOpening(Vector2 Center, float Radius, float FullRadius)
{
    /// <summary>How far the point lies outside the circle; negative inside it.</summary>
    public float Clearance(Vector2 point) => Vector2.Distance(point, Center) - Radius;
}
