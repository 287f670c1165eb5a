namespace Flintmere;

public sealed class EventDragBegan(SceneObject draggedObject) : Event
{
    public SceneObject draggedObject = draggedObject;
}

public sealed class EventDragEnded(SceneObject draggedObject) : Event
{
    public SceneObject draggedObject = draggedObject;
}

/// <summary>Moves an object with the pointer, but never into the fog.</summary>
public sealed class DraggableObject : Component, IDragHandler
{
    public SceneObject? objectToDrag;

    /// <summary>The shape by which the object can be grabbed while dragging is on.</summary>
    public Outline? useSpriteMesh;

    private bool m_draggingEnabled;
    private Outline? m_originalMesh;
    private Vector2 m_lastPos;

    public bool IsDragEnabled() => m_draggingEnabled;

    public void SetDragEnabled(bool value)
    {
        if (useSpriteMesh is not null && value != m_draggingEnabled)
        {
            var surface = Require<HitMesh>();
            if (value)
            {
                m_originalMesh = surface.Mesh;
                surface.Mesh = useSpriteMesh;
            }
            else if (m_originalMesh is not null)
            {
                surface.Mesh = m_originalMesh;
            }
        }

        m_draggingEnabled = value;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_draggingEnabled && objectToDrag is not null)
        {
            LetCameraMove(false);

            // A drag is recognised only after some way; the object must stay under the spot where it was grabbed.
            m_lastPos = ToWorld(pointer.PressPosition);
            M_EventsManager.SPublishEvent(new EventDragBegan(objectToDrag));
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        var point = ToWorld(pointer.Position);
        if (m_draggingEnabled && objectToDrag is not null
            && !M_MapManager.SIsHidden(point.WithZ(UT_BuildSystem.CarriedZ)))
        {
            objectToDrag.Position += (point - m_lastPos).WithZ();
            m_lastPos = point;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (m_draggingEnabled && objectToDrag is not null)
        {
            LetCameraMove(true);
            OnDrag(pointer);
            M_EventsManager.SPublishEvent(new EventDragEnded(objectToDrag));
        }
    }

    private static Vector2 ToWorld(Vector2 screen) => Camera.Main!.ScreenToWorld(screen).XY();

    // On a touch screen the same finger would drag the map as well.
    private static void LetCameraMove(bool mayMove)
    {
        if (App.DeviceType == DeviceType.Handheld)
        {
            M_GameHelper.SSetCameraMovement(mayMove);
        }
    }
}
