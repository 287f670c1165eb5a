/*
 * Turns positions, presses and releases into handler callbacks. Press hit-tests once and stores
 * the nearest object for each kind of handler; Move and Release then serve those stored targets,
 * even when the pointer has since left them. Release empties the targets, and Press calls it
 * first, so two presses cannot overlap. Scroll and UpdateHover ignore the stored press targets and
 * hit-test the UI afresh on each call.
 */
namespace Flintmere.Engine;

/// <summary>Follows the mouse or one finger and delivers its presses, clicks and drags.</summary>
internal sealed class Pointer(bool isMouse)
{
    /// <summary>
    /// In pixels, measured straight from the press position; a distance of exactly 8 already starts
    /// a drag.
    /// </summary>
    private const float DragThreshold = 8;
    private const string Hover = nameof(IHoverHandler.OnHover);

    private SceneObject? _hit;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private SceneObject? _hovered;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>
    /// Starts left of and below the screen's lower left corner, until the first Move.
    /// </summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (_draggable is null)
        {
            return;
        }

        // The first OnDrag covers the whole way from the press, so the deltas add up to the full
        // movement. Pressed at (100, 100), a move to (105, 100) sends nothing; the next to (109,
        // 100) sends OnBeginDrag at the press position, then OnDrag with (9, 0), not (4, 0).
        if (!_isDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            delta = position - _pressPosition;
            var start = new PointerEvent(_pressPosition, _pressPosition, Vector2.Zero, _hit);
            Send<IDragHandler, PointerEvent>(
                _draggable, start, static (handler, e) => handler.OnBeginDrag(e), nameof(IDragHandler.OnBeginDrag));
        }

        if (_isDragging)
        {
            Send<IDragHandler, PointerEvent>(
                _draggable, Event(delta), static (handler, e) => handler.OnDrag(e), nameof(IDragHandler.OnDrag));
        }
    }

    public void Press()
    {
        Release(mayClick: false);

        // Just after the view changed by itself, the player aimed at what was there before.
        var isSteady = Input.IsSteady;
        // With no hit, all three targets below become null, so an unsteady press reaches no
        // handler and its release cannot click.
        _hit = isSteady ? Input.HitTest(Position) : null;
        if (!isSteady)
        {
            Input.HeldPresses++;
        }

        _pressPosition = Position;
        _pressed = Nearest<IPressHandler>(_hit);
        _clickable = Nearest<IClickHandler>(_hit);
        _draggable = Nearest<IDragHandler>(_hit);
        // Cleared before OnPointerDown is sent, so that a handler can take the focus in that
        // callback and keep it.
        Input.Focus = null;
        Send<IPressHandler, PointerEvent>(
            _pressed, Event(), static (handler, e) => handler.OnPointerDown(e), nameof(IPressHandler.OnPointerDown));
    }

    public void Release(bool mayClick = true)
    {
        // The targets are copied and cleared before any callback runs, so a handler that leads
        // back into Press or Release finds no press still open. _hit and _pressPosition stay,
        // because Event still reads them.
        var (pressed, clickable, dragged) = (_pressed, _clickable, _isDragging ? _draggable : null);
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
        // Compares the objects that hold the click handler, not the ones hit: pressing one child
        // of a button and letting go over another still clicks. Decided before OnPointerUp, which
        // may change the scene.
        var isClick = mayClick && dragged is null && clickable is not null
            && clickable == Nearest<IClickHandler>(Input.HitTest(Position));
        Send<IPressHandler, PointerEvent>(
            pressed, Event(), static (handler, e) => handler.OnPointerUp(e), nameof(IPressHandler.OnPointerUp));
        Send<IDragHandler, PointerEvent>(
            dragged, Event(), static (handler, e) => handler.OnEndDrag(e), nameof(IDragHandler.OnEndDrag));
        Send<IClickHandler, PointerEvent>(
            isClick ? clickable : null,
            Event(),
            static (handler, e) => handler.OnClick(e),
            nameof(IClickHandler.OnClick));
    }

    /// <summary>Answers whether the UI took the turn of the wheel.</summary>
    public bool Scroll(Vector2 notches)
    {
        var target = Nearest<IScrollHandler>(UiCanvas.HitTest(Position));
        Send<IScrollHandler, Vector2>(
            target, notches, static (handler, turn) => handler.OnScroll(turn), nameof(IScrollHandler.OnScroll));
        return target is not null;
    }

    public void UpdateHover()
    {
        // A finger never hovers, and a drag in progress counts as being over nothing, so the
        // hovered object is told false when one starts.
        var over = isMouse && !_isDragging ? Nearest<IHoverHandler>(UiCanvas.HitTest(Position)) : null;
        if (over != _hovered)
        {
            Send<IHoverHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver), Hover);
            _hovered = over;
            Send<IHoverHandler, bool>(over, true, static (handler, isOver) => handler.OnHover(isOver), Hover);
        }
    }

    private static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Parent)
        {
            foreach (var component in candidate.Components)
            {
                if (component is THandler && component.IsRunning)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>Each handler is a callback of its own, and one that fails is logged under its class.</summary>
    private static void Send<THandler, TValue>(
        SceneObject? target, TValue value, Action<THandler, TValue> send, string callback)
        where THandler : notnull
    {
        // IsRunning is asked again for each handler, since one may have been disabled after the
        // press or by the handler before it. A null target sends nothing.
        foreach (var component in target?.Components ?? [])
        {
            if (component is THandler handler && component.IsRunning)
            {
                EngineLog.GuardCallback(handler, value, send, callback);
            }
        }
    }

    private PointerEvent Event(Vector2 delta = default) => new(Position, _pressPosition, delta, _hit);
}
