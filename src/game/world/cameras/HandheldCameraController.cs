namespace Flintmere;

/// <summary>One finger drags the map and two pinch it. It belongs on the camera's own object.</summary>
public sealed class HandheldCameraController() : CameraController(DeviceType.Handheld)
{
    public const TouchPhase PHASE_MOVED = TouchPhase.Moved;

    // The travel of the fingers, in pixels, that zooms across the whole span of sizes in one step.
    private const float FullPinch = 2203;

    private static readonly string s_version = "1.02";

    /// <summary>A step this long is taken for a glitch and ignored.</summary>
    public Vector2 m_maxDelta = new(20);

    /// <summary>Shorter steps are held back until they add up to this.</summary>
    public Vector2 m_minDelta = new(0.3f);

    private readonly float m_maxZoom = 8;
    private readonly float m_minZoom = 25;
    private readonly float m_maxCamSize = 25;
    private readonly float m_minCamSize = 5;
    private Vector2 m_touch0PrevPosition;
    private Vector2 m_touch1PrevPosition;
    private Vector2 m_touch0StartPosition;
    private Vector2 m_touch1StartPosition;
    private bool m_zooming;
    private bool m_dragging;

    public enum Zoom
    {
        In,
        Out,
    }

    protected override void OnStart()
    {
        base.OnStart();
        EngineLog.Info($"{nameof(HandheldCameraController)} version: {s_version}");
    }

    protected override void OnFrame()
    {
        if (!TakesInput || Camera.Main is not { } camera)
        {
            return;
        }

        // A gesture ends as soon as a finger joins or leaves, or the next would measure from the wrong finger.
        var touches = Input.Touches;
        m_dragging &= touches.Count == 1;
        m_zooming &= touches.Count == 2;
        if (touches is [var only])
        {
            Drag(camera, only);
        }
        else if (touches is [var first, var second])
        {
            Pinch(camera, first, second);
        }
    }

    protected override void OnBlocked() => m_dragging = m_zooming = false;

    private void Drag(Camera camera, Touch touch)
    {
        if (!m_dragging || touch.Phase == TouchPhase.Began)
        {
            m_dragging = true;
            m_touch0PrevPosition = touch.Position;
            return;
        }

        var step = (camera.ScreenToWorld(touch.Position) - camera.ScreenToWorld(m_touch0PrevPosition)).XY();
        if (touch.Phase != PHASE_MOVED || Vector2.LessThanAll(Vector2.Abs(step), m_minDelta))
        {
            return;
        }

        if (Vector2.LessThanAll(Vector2.Abs(step), m_maxDelta))
        {
            Place(camera.Owner, camera.Owner.Position.XY() - step);
        }

        m_touch0PrevPosition = touch.Position;
    }

    private void Pinch(Camera camera, Touch first, Touch second)
    {
        var bothMoved = first.Phase == PHASE_MOVED && second.Phase == PHASE_MOVED;
        if (bothMoved && !m_zooming)
        {
            m_zooming = true;
            (m_touch0StartPosition, m_touch1StartPosition) = (first.Position, second.Position);
        }
        else if (bothMoved)
        {
            var travel = Vector2.Distance(first.Position, m_touch0StartPosition)
                + Vector2.Distance(second.Position, m_touch1StartPosition);
            var spreadBefore = Vector2.Distance(m_touch0PrevPosition, m_touch1PrevPosition);
            var direction = spreadBefore > Vector2.Distance(first.Position, second.Position) ? Zoom.Out : Zoom.In;
            ApplyZoom(camera, direction, (int)(travel / 2));
        }

        (m_touch0PrevPosition, m_touch1PrevPosition) = (first.Position, second.Position);
    }

    private void ApplyZoom(Camera camera, Zoom direction, int amount)
    {
        EngineLog.Info($"Zoom-{direction}-Amount: {amount}");
        var step = amount / (FullPinch / (m_maxCamSize - m_minCamSize));
        camera.Size = direction == Zoom.Out
            ? MathF.Min(camera.Size + step, m_minZoom)
            : MathF.Max(camera.Size - step, m_maxZoom);
        EngineLog.Info($"Zoom-{direction}: {camera.Size}");
    }
}
