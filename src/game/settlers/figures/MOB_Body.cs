/*
 * Carries a figure's velocity across a pause. Pause stores the body's velocity and zeroes it,
 * SetVelocity writes to the store while paused, and Resume puts the stored value back.
 */
namespace Flintmere;

public sealed class MOB_Body : Component, UT_IPausable
{
    public Body rigidBody = null!;
    public Collider? collider2d;

    /// <summary>World units per second.</summary>
    public float speed;

    private Vector2 m_pausedVelocity;
    private bool m_isPaused;

    /// <summary>During a pause it takes effect on resuming.</summary>
    public void SetVelocity(Vector2 velocity)
    {
        if (m_isPaused)
        {
            m_pausedVelocity = velocity;
        }
        else
        {
            rigidBody.Velocity = velocity;
        }
    }

    public void Pause()
    {
        // A second Pause would otherwise store the zero velocity, and the figure would stand still
        // after Resume.
        if (!m_isPaused)
        {
            m_pausedVelocity = rigidBody.Velocity;
            rigidBody.Velocity = Vector2.Zero;
            m_isPaused = true;
        }
    }

    public void Resume()
    {
        // Without a pause before it, Resume would overwrite the live velocity with a stale one.
        if (m_isPaused)
        {
            rigidBody.Velocity = m_pausedVelocity;
            m_isPaused = false;
        }
    }

    protected override void OnCreated()
    {
        rigidBody = Require<Body>();
        collider2d = Get<Collider>();
    }
}
