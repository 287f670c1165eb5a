namespace Flintmere;

/// <summary>Tells a click on a building from a drag of the map that began on it.</summary>
public sealed class ClickableObject : Component, IPressHandler
{
    private static readonly Vector2 MIN_DELTA_POS = new(0.3f, 0.3f);

    public Action? Func;
    public bool disabled;
    public Signal onClick = new();

    private SceneObject? m_lastObject;
    private Vector2 m_lastPos;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_lastObject = Owner;
        m_lastPos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var isClick = m_lastObject == Owner && !disabled && IsOver(pointer.Position)
            && CountsOnThisDevice(pointer.Position);
        m_lastObject = null;
        if (isClick && !M_MapManager.SIsHidden(Camera.Main!.ScreenToWorld(pointer.Position)))
        {
            Func?.Invoke();
            onClick.Raise();
        }
    }

    /// <summary>
    /// Whether it is let go on this object still, or on another that opens the same building, and not on a screen that
    /// has come over it meanwhile. The sign and the guide's arrow hang over the building and bob past each other, so a
    /// steady hand may press on one and let go on the other.
    /// </summary>
    private bool IsOver(Vector2 releasedAt) =>
        Input.HitTest(releasedAt) is { } hit
        && (hit == Owner || hit.IsUnder(Owner) || IsOfTheSameBuilding(hit.GetInParents<ClickableObject>()));

    private bool IsOfTheSameBuilding(ClickableObject? other) =>
        other is not null && Owner.GetInParents<BuildingBase>() is { } building
        && other.Owner.GetInParents<BuildingBase>() == building;

    private bool CountsOnThisDevice(Vector2 releasedAt)
    {
        var moved = Vector2.Abs(releasedAt - m_lastPos);
        return App.DeviceType switch
        {
            DeviceType.Desktop => true,
            DeviceType.Handheld => Input.Touches.Count == 1 && moved.X < MIN_DELTA_POS.X && moved.Y < MIN_DELTA_POS.Y,
            _ => false,
        };
    }
}
