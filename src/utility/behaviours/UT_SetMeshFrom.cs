namespace Quenwick.Util;

/// <summary>
/// Gives the <see cref="HitMesh"/> on its object the shape of a collider, turned as that collider is.
/// </summary>
public class UT_SetMeshFrom : Component
{
    public Collider collider = null!;

    protected override void OnStart()
    {
        // The mesh lives in this object's space, which brings its own rotation.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(collider.Owner.Rotation - Owner.Rotation));
        Require<HitMesh>().Mesh = new Outline(collider.Shape.Points.Select(point => Vector2.Transform(point, turn)));
    }
}

/// <summary>The same, with a missing collider reported as such.</summary>
public sealed class UT_SetMeshFromCollider : UT_SetMeshFrom
{
    protected override void OnStart()
    {
        Guard.Authored(collider);
        base.OnStart();
    }
}
