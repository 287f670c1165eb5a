/*
 * Keeps place, scale and rotation relative to the parent and derives the world values from them.
 * The world matrix is cached: a local change marks it stale here and below, and the next read
 * rebuilds it from the parent's. Depth, scale and rotation are instead worked out up the parent
 * chain on each read.
 */
namespace Flintmere.Engine;

// Objects turn and scale in the plane. Z is only carried along: lower is nearer to the camera.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix3x2 _worldMatrix;
    private bool _isMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    /// <summary>The place in the world; on a screen canvas, in pixels from the lower left corner.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, Depth);
        // Under an unrotated parent at (10, 0, 5) with scale 2, world (14, 0, 3) is stored as
        // local (2, 0, -2).
        set => LocalPosition = _parent is null ? value : new(_parent.ToLocal(value.XY()), value.Z - _parent.Depth);
    }

    public Vector2 Scale => LocalScale * (_parent?.Scale ?? Vector2.One);

    public float Rotation => LocalRotation + (_parent?.Rotation ?? 0);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                }

                // Set after scaling and turning, so that the object's own scale and rotation leave
                // its offset alone.
                local.Translation = LocalPosition.XY();
                _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
                _isMatrixStale = false;
            }

            return _worldMatrix;
        }
    }

    private float Depth => _localPosition.Z + (_parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// A zero scale here or in an ancestor leaves no inverse, and every point then maps to zero.
    /// </summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected virtual Placement CapturePlacement() => new(Position, Scale, Rotation, default);

    private protected virtual void RestorePlacement(Placement placement)
    {
        // A parent scale of zero on either axis cannot be divided by, so the local scale then
        // stays as it was.
        var parentScale = _parent?.Scale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            LocalScale = placement.Scale / parentScale;
        }

        LocalRotation = placement.Rotation - (_parent?.Rotation ?? 0);
        Position = placement.Position;
    }

    /// <summary>
    /// The early return relies on a rebuild reading the parent's matrix first, which leaves no
    /// fresh matrix below a stale one.
    /// </summary>
    private protected void InvalidatePlacement()
    {
        // A stale matrix means that all those below it are stale already.
        if (_isMatrixStale)
        {
            return;
        }

        _isMatrixStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePlacement();
        }
    }

    private protected readonly record struct Placement(Vector3 Position, Vector2 Scale, float Rotation, Vector2 Size);
}
