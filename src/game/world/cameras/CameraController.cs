namespace Flintmere;

/// <summary>Moves the view on one kind of device, and obeys the camera's events.</summary>
public abstract class CameraController(DeviceType device) : Component
{
    /// <summary>The cells over which the view's centre may travel, so that it cannot be lost off the map.</summary>
    public CellBounds? range;

    private bool m_isBlocked;

    protected bool IsOnOwnDevice => App.DeviceType == device;

    protected bool TakesInput => IsOnOwnDevice && !m_isBlocked;

    protected override void OnStart()
    {
        M_EventsManager.SAddListener<EventBlockCamera>(_ => Block());
        M_EventsManager.SAddListener<EventUnblockCamera>(_ => m_isBlocked = false);
        M_EventsManager.SAddListener<EventRevealStartingLocation>(e => OnMoveRequested(e.onPosition));
        M_EventsManager.SAddListener<EventMoveSmoothCamera>(e => OnMoveRequested(e.toPosition.XY()));
    }

    /// <summary>Forgets the input that is under way.</summary>
    protected abstract void OnBlocked();

    protected void Place(SceneObject target, Vector2 position) =>
        target.Position = (range is { } cells ? IsoGrid.Clamp(position, cells) : position).WithZ(target.Position.Z);

    private void Block()
    {
        m_isBlocked = true;
        OnBlocked();
    }

    // The touch controller sits on the camera itself, and would turn the desktop's glide into a jump.
    private void OnMoveRequested(Vector2 position)
    {
        if (IsOnOwnDevice)
        {
            Place(Owner, position);
        }
    }
}
