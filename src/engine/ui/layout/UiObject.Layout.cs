namespace Flintmere.Engine;

// How the object behaves as a child of a layout, and the pass that brings layouts up to date.
public sealed partial class UiObject
{
    private bool _isLayoutStale = true;
    private Vector2 _laidOutSize;
    private (float Available, Vector2 Size)? _measured;

    // Where a measurement that runs as a callback of its own leaves its answer.
    private Vector2 _contentSize;

    /// <summary>The width that a layout gives it. Without one, its content decides.</summary>
    public float? FixedWidth
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <inheritdoc cref="FixedWidth"/>
    public float? FixedHeight
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Its share of the room that a list has left over.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its own anchors even under a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Takes the size of its content on each axis that is neither fixed nor stretched.</summary>
    public bool FitsContent { get; set; }

    public void InvalidateLayout()
    {
        for (var box = this; box is not null; box = box.Parent as UiObject)
        {
            box._isLayoutStale = true;
            box._measured = null;
        }
    }

    /// <summary>The size that it asks for when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        var width = FixedWidth ?? availableWidth;
        if (_measured is not { } known || known.Available != width)
        {
            var content = FixedWidth is null || FixedHeight is null ? MeasureContent(width) : Vector2.Zero;
            known = (width, new Vector2(FixedWidth ?? content.X, FixedHeight ?? content.Y));
            _measured = known;
        }

        return known.Size;
    }

    /// <summary>Lays out what changed here and below. The engine does this at the end of every frame.</summary>
    public void UpdateLayout()
    {
        if (!_isLayoutStale && _laidOutSize == Size)
        {
            return;
        }

        if (FitsContent && (IgnoresLayout || Parent?.Get<UiLayout>() is null))
        {
            FitContent();
        }

        _isLayoutStale = false;
        _laidOutSize = Size;
        if (Get<UiLayout>() is { } layout)
        {
            EngineLog.GuardCallback(layout, 0, static (layout, _) => layout.Arrange(), nameof(UiLayout.Arrange));
        }

        foreach (var child in Children)
        {
            if (child is UiObject { IsActiveSelf: true } box)
            {
                box.UpdateLayout();
            }
        }
    }

    /// <summary>
    /// Puts it at an offset (y down) from its parent's upper left corner, without asking for a new layout.
    /// </summary>
    internal void Place(Vector2 offset, Vector2 size)
    {
        _anchorMin = _anchorMax = Vector2.UnitY;
        _sizeDelta = size;
        AnchoredPosition = new Vector2(offset.X + (size.X * _pivot.X), -offset.Y - (size.Y * (1 - _pivot.Y)));
    }

    private protected override void OnContentChanged() => InvalidateLayout();

    /// <summary>Content that fails to measure itself takes no room, until it changes.</summary>
    private Vector2 MeasureContent(float width)
    {
        _contentSize = Vector2.Zero;
        if (Get<IMeasurable>() is { } content)
        {
            EngineLog.GuardCallback(
                content,
                (box: this, width),
                static (content, call) => call.box._contentSize = content.Measure(call.width),
                nameof(IMeasurable.Measure));
        }

        return _contentSize;
    }

    private void FitContent()
    {
        var stretchesX = _anchorMin.X != _anchorMax.X;
        var wanted = Measure(stretchesX ? Size.X : float.PositiveInfinity);
        _sizeDelta =
            new Vector2(stretchesX ? _sizeDelta.X : wanted.X, _anchorMin.Y != _anchorMax.Y ? _sizeDelta.Y : wanted.Y);
        InvalidatePlacement();
    }
}
