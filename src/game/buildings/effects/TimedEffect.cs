namespace Flintmere;

public interface IEffect
{
    Guid GetId();
    string GetName();

    /// <summary>Answers true once the effect has ended.</summary>
    bool UpdateDay();

    void TerminateEffect();
    float GetDurationProgress();

    /// <summary>Withdrawn, by running its course or by termination; it may still be attached to its building.</summary>
    bool HasEnded();
}

/// <summary>Takes hold on its first day and lets go on its last, or when it is terminated.</summary>
[Serializable]
public abstract class TimedEffect(int duration) : IEffect
{
    public const int Forever = -1;

    protected readonly int m_duration = duration;

    /// <summary>Also the key under which whatever the effect applies is registered.</summary>
    protected readonly Guid m_id = Rng.NewId();

    private int m_days;
    private bool m_disabled;

    protected virtual bool NeverEnds => m_duration == Forever;

    /// <summary>Whether a terminated effect shows as having run its course.</summary>
    protected virtual bool CompletesWhenTerminated => false;

    public Guid GetId() => m_id;

    public virtual string GetName() => GetType().Name;

    public bool HasEnded() => m_disabled;

    public float GetDurationProgress() => NeverEnds || m_duration == 0 ? 1 : (float)m_days / m_duration;

    public bool UpdateDay()
    {
        if (m_disabled)
        {
            return true;
        }

        if (m_days++ == 0)
        {
            TakeHold();
        }

        if (!NeverEnds && m_days >= m_duration)
        {
            End(wasTerminated: false);
        }

        return m_disabled;
    }

    public void TerminateEffect()
    {
        if (m_disabled)
        {
            return;
        }

        End(wasTerminated: true);
        if (CompletesWhenTerminated)
        {
            m_days = m_duration;
        }
    }

    public override bool Equals(object? obj) =>
        obj is TimedEffect other && other.GetType() == GetType() && other.m_id == m_id;

    public override int GetHashCode() => m_id.GetHashCode();

    protected abstract void TakeHold();

    protected abstract void LetGo();

    private void End(bool wasTerminated)
    {
        LetGo();
        m_disabled = true;
        M_EventsManager.SPublishEvent(new EventEffectFinished(this, wasTerminated));
    }
}
