namespace Flintmere.Engine;

/// <summary>Asks which colliders lie somewhere in the world.</summary>
public static class Overlap
{
    /// <summary>Replaces the contents of <paramref name="found"/> by the colliders that the box touches.</summary>
    public static void Box(Vector2 center, Vector2 size, List<Collider> found)
    {
        found.Clear();
        var box = Rect.Around(center, size);
        var colliders = Collider.Running;
        colliders.Compact();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i]!;
            var toWorld = collider.Owner.WorldMatrix;
            if (collider.Shape.Bounds.Transform(toWorld).Overlaps(box)
                && Matrix3x2.Invert(toWorld, out var toLocal)
                && collider.Shape.Overlaps(box.Transform(toLocal)))
            {
                found.Add(collider);
            }
        }
    }
}
