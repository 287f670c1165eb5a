namespace Flintmere;

/// <summary>A straight flight that ends at the edge of the map.</summary>
public sealed class RoutineFly : Component, IRoutine
{
    public Vector2 direction;

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>The seconds in which a stopped flight loses its speed.</summary>
    public float lerpStopSpeed = 1;

    private bool m_processing = true;
    private bool m_finished;

    public void StartRoutine()
    {
        m_processing = true;
        direction = direction.Direction();
    }

    public void StopRoutine()
    {
        m_processing = false;
        Tween.Value(Owner, speed, 0, lerpStopSpeed, value => speed = value);
    }

    public void ResetRoutine() => m_processing = false;

    public void PauseRoutine() => m_processing = false;

    public void ResumeRoutine() => m_processing = true;

    public bool IsComplete() => m_finished;

    protected override void OnFrame()
    {
        if (!m_processing)
        {
            return;
        }

        Owner.Position += (direction * speed * Clock.Delta).WithZ();
        if (!M_MapManager.SIsWithinTheMap(Owner.Position))
        {
            m_processing = false;
            m_finished = true;
        }
    }
}
