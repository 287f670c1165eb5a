namespace Flintmere.Engine;

/// <summary>
/// A scene object with a rectangle, y up. The anchors are fractions of the parent's rectangle; the size is their span
/// plus <see cref="SizeDelta"/>; the pivot is the object's own origin. A new one is centred in its parent.
/// </summary>
public sealed partial class UiObject(string name) : SceneObject(name)
{
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);

    private Vector2 _anchorMin = s_centre;
    private Vector2 _anchorMax = s_centre;
    private Vector2 _pivot = s_centre;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            InvalidatePlacement();
        }
    }

    public Vector2 Size => _anchorMin == _anchorMax ? _sizeDelta : _sizeDelta + AnchorSpan;

    /// <summary>The rectangle about the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>The rectangle in the world; on a screen canvas, in pixels.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is UiObject parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
        }
    }

    /// <summary>Sets the real size, whatever the anchors.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - AnchorSpan;

    private protected override Placement CapturePlacement() => base.CapturePlacement() with { Size = Size };

    private protected override void RestorePlacement(Placement placement)
    {
        Resize(placement.Size);
        base.RestorePlacement(placement);
    }

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            InvalidatePlacement();
            InvalidateLayout();
        }
    }
}
