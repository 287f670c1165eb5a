namespace Flintmere;

/// <summary>A retraining under way. The job centre keeps it and advances it day by day.</summary>
[Serializable]
public sealed class TrainingProcess(Guid settler, int prevJob, int nextJob, int duration)
{
    public int m_days;
    public int m_duration = duration;
    public Guid m_settler = settler;
    public int m_prevJob = prevJob;
    public int m_nextJob = nextJob;

    /// <summary>Answers whether the training has ended.</summary>
    public bool UpdateDay()
    {
        m_days++;
        if (m_days < m_duration)
        {
            return false;
        }

        M_SettlersManager.SChangeFavoriteJob(m_settler, m_nextJob);
        M_EventsManager.SPublishEvent(new EventTrainingCompleted(this));
        return true;
    }

    public float GetProgress() => m_duration == 0 ? 0 : (float)m_days / m_duration;

    public Guid GetSettler() => m_settler;
}
