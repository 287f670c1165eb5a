/*
 * Stores one worker id and offers the shared behaviour around it: swapping workers, reading their
 * mood each day, opening a screen on click and matching the animation. SetWorker and RemoveWorker
 * both end in ReplaceWorker, and derived kinds extend them through overrides. They supply their
 * own screen in ShowScreen.
 */
namespace Flintmere;

/// <summary>The worker's place that all kinds but the house have.</summary>
public abstract class BuildingWithWorker : BuildingBase, IBuildingWithWorker
{
    protected Guid m_assignedSettler;

    /// <summary>
    /// Keeps its last value on days without a worker, so it can belong to someone who has left.
    /// </summary>
    private int m_moodOnThisBuilding;

    /// <summary>Finished and staffed.</summary>
    protected bool IsWorkerAtWork => m_assignedSettler != Guid.Empty && state == BuildingState.READY;

    /// <summary>Whether the animation runs exactly while there is a worker.</summary>
    protected virtual bool AnimationFollowsWorker => true;

    public Guid GetWorker() => m_assignedSettler;

    public int GetMood() => m_moodOnThisBuilding;

    public virtual bool IsWorking() => m_assignedSettler != Guid.Empty;

    /// <summary>
    /// Replaces whoever is there without asking; the answer lets the caller deal with the one
    /// displaced.
    /// </summary>
    public virtual Guid SetWorker(Guid newWorker) => ReplaceWorker(newWorker);

    public virtual Guid RemoveWorker() => ReplaceWorker(Guid.Empty);

    public override void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        if (IsWorkerAtWork)
        {
            m_moodOnThisBuilding = M_SettlersManager.SGetSettlerOverallMood(m_assignedSettler);
        }
    }

    public sealed override void OnClick()
    {
        if (state == BuildingState.READY)
        {
            ShowScreen();
        }
    }

    protected abstract void ShowScreen();

    protected override void OnStart()
    {
        base.OnStart();
        // Covers a worker who was put in place before the start without passing through
        // ReplaceWorker.
        MatchAnimationToWorker();
    }

    private Guid ReplaceWorker(Guid newWorker)
    {
        var previous = m_assignedSettler;
        // Must be set before the animation is matched, since IsWorking reads it.
        m_assignedSettler = newWorker;
        MatchAnimationToWorker();
        return previous;
    }

    private void MatchAnimationToWorker()
    {
        if (AnimationFollowsWorker)
        {
            Animate(IsWorking());
        }
    }
}
