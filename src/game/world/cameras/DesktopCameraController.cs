namespace Flintmere;

/// <summary>Keys drive this object, the camera glides after it, and the wheel zooms.</summary>
public sealed class DesktopCameraController() : CameraController(DeviceType.Desktop)
{
    /// <summary>The nearest zoom, which is the smallest size.</summary>
    public int maxZoom = 10;

    /// <summary>The farthest zoom, which is the largest size.</summary>
    public int minZoom = 30;

    private readonly float m_smoothSpeed = 6;
    private float m_moveH;
    private float m_moveV;
    private Body m_rigidBody = null!;

    public void OnMovement(Vector2 value)
    {
        if (TakesInput)
        {
            (m_moveH, m_moveV) = (value.X, value.Y);
        }
    }

    public void OnZoom(Vector2 value)
    {
        if (TakesInput && value.Y != 0 && Camera.Main is { } camera)
        {
            camera.Size = value.Y > 0 ? MathF.Max(maxZoom, camera.Size - 1) : MathF.Min(minZoom, camera.Size + 1);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_rigidBody = Require<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (IsOnOwnDevice && Camera.Main is { } camera)
        {
            // Bodies move on game time, so dividing by its speed keeps the pace on screen the same.
            m_rigidBody.Velocity = new Vector2(m_moveH, m_moveV)
                .Direction() * camera.Size / M_PauseManager.SGetGameSpeed();
        }
    }

    protected override void OnFrame()
    {
        if (TakesInput && Camera.Main?.Owner is { } camera)
        {
            Place(Owner, Owner.Position.XY());
            var share = Scalar.Clamp01(m_smoothSpeed * Clock.Delta);
            Place(camera, Vector2.Lerp(camera.Position.XY(), Owner.Position.XY(), share));
        }
    }

    protected override void OnBlocked() => m_moveH = m_moveV = 0;
}
