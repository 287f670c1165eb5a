namespace Flintmere.Engine;

/// <summary>A value along a horizontal track. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>Raised for changes by code as well, except through <see cref="SetQuietly"/>.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public UiObject? Filled { get; init; }

    /// <summary>Anchored at the value within its parent.</summary>
    public UiObject? Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
            {
                Changed.RaiseGuarded(_value);
            }
        }
    }

    public void SetQuietly(float value)
    {
        _value = Math.Clamp(value, Min, Max);
        var fraction = Scalar.InverseLerp(Min, Max, _value);
        Filled?.AnchorMax = Filled.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            var track = Handle?.Parent as UiObject ?? Box;
            var x = UiCanvas.ScreenToLocal(track, pointer.Position).X;
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Rect.X, track.Rect.MaxX, x));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnCreated() => SetQuietly(_value);
}
