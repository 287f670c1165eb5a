namespace Flintmere.Engine;

// A pointer's actions go to the nearest object, from the one that was hit upwards, that has a running handler.

/// <param name="Position">Where the pointer is, in screen pixels.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it has just moved.</param>
/// <param name="Hit">What lay under it when it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, SceneObject? Hit);

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Wherever the pointer is let go.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and let go on the same object, without dragging anything.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(Vector2 notches);
}

public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);
}
