namespace Flintmere.Engine;

/// <summary>Moves its child <paramref name="content"/> by wheel and drag, and keeps it from leaving the view.</summary>
public sealed class ScrollView(UiObject content) : Component, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 70;

    private Vector2 _reported;

    public UiObject Content { get; } = content;

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    /// <summary>Raised with <see cref="NormalizedPosition"/> after the content has moved.</summary>
    public Signal<Vector2> Changed { get; } = new();

    /// <summary>How much larger than the view the content is.</summary>
    public Vector2 Excess => Vector2.Max(ContentRect.Size - Box.Size, Vector2.Zero);

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var hidden = Box.Rect.Min - ContentRect.Min;
            return new Vector2(
                Scalar.InverseLerp(0, Excess.X, hidden.X),
                Excess.Y > 0 ? Scalar.Clamp01(hidden.Y / Excess.Y) : 1);
        }

        set
        {
            Box.UpdateLayout();
            MoveBy(Box.Rect.Min - (value * Excess) - ContentRect.Min);
        }
    }

    private Rect ContentRect =>
        new(Content.LocalPosition.XY() + (Content.Rect.Min * Content.LocalScale), Content.Size * Content.LocalScale);

    public void ScrollToTop() => NormalizedPosition = Vector2.UnitY;

    /// <summary>Brings a descendant as near to the middle of the view as it can get.</summary>
    public void Reveal(UiObject target) => MoveBy(Box.Rect.Center - Box.ToLocal(target.WorldRect.Center));

    public void OnScroll(Vector2 notches) =>
        MoveBy((Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * UnitsPerNotch);

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => MoveBy(pointer.Delta / Owner.Scale);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    // The content may have been refilled or resized.
    protected override void OnFrame()
    {
        Box.UpdateLayout();
        MoveBy(Vector2.Zero);
    }

    private void MoveBy(Vector2 offset)
    {
        var (view, rect) = (Box.Rect, ContentRect);
        var move = new Vector2(
            Horizontal ? Math.Clamp(rect.X + offset.X, view.X - Excess.X, view.X) - rect.X : 0,
            Vertical ? Math.Clamp(rect.MaxY + offset.Y, view.MaxY, view.MaxY + Excess.Y) - rect.MaxY : 0);
        if (move.LengthSquared() > 0.0001f)
        {
            Content.AnchoredPosition += move;
        }

        if (_reported != NormalizedPosition)
        {
            _reported = NormalizedPosition;
            Changed.RaiseGuarded(_reported);
        }
    }
}
