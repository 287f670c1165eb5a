/*
 * Moves a figure from one activity to the next. When AI_MainProcessor has no routine left, OnFrame
 * calls ActivityUpdate, which applies the finished activity's result to the factors, picks a
 * connection with ImpulseOn, prepares its target and enqueues that routine. Events about
 * employment block or open the way to work.
 */
namespace Flintmere;

/// <summary>A figure's decisions: rest, go to work, work, go home. Without a job it stays by its house.</summary>
public sealed partial class AI_Settler : Component, UT_IPausable
{
    public DAT_SettlerFactors factors = new();

    private AI_MainProcessor m_mainProcessor = null!;
    private ISettler m_settler = null!;
    private UT_Node m_current = null!;
    private bool m_isPaused;
    /// <summary>
    /// Keeps a result from being applied again on each frame spent waiting for the next activity.
    /// </summary>
    private bool m_wereFactorsUpdated;

    public ISettler Settler => m_settler;

    public AI_Activity CurrentActivity => ActivityOf(m_current);

    /// <summary>
    /// Must come after OnCreated, which makes m_actGoWork, and before the first unpaused frame, as
    /// the journeys read m_settler.
    /// </summary>
    public void SetSettler(ISettler settler)
    {
        m_settler = settler;
        m_actGoWork.SetBlocked(settler.GetWorkplace() == Guid.Empty);
    }

    public void Pause() => m_isPaused = true;

    public void Resume() => m_isPaused = false;

    protected override void OnCreated()
    {
        m_mainProcessor = Require<AI_MainProcessor>();
        InitActivities();
        InitGraph();
        M_EventsManager.SAddListener<EV_ComEmploy>(e => SetEmployed(e.settler, true));
        M_EventsManager.SAddListener<EV_NotSettlerUnemployed>(e => SetEmployed(e.settlerId, false));
    }

    protected override void OnFrame()
    {
        // AreRoutinesProcessed is true while routines are still queued, so this waits for the
        // queue to empty.
        if (!m_isPaused && !m_mainProcessor.AreRoutinesProcessed())
        {
            ActivityUpdate();
        }
    }

    private static AI_Activity ActivityOf(UT_Node node) => (AI_Activity)node.GetData()!;

    private void SetEmployed(Guid settlerId, bool employed)
    {
        // The notice of a dismissal is queued, and can arrive after the settler has been taken on elsewhere.
        if (settlerId == m_settler?.GetId())
        {
            // A dismissal blocks the way if no workplace is left; an employment opens it without
            // looking at the workplace.
            m_actGoWork.SetBlocked(!employed && m_settler.GetWorkplace() == Guid.Empty);
        }
    }

    private void ActivityUpdate()
    {
        if (!m_wereFactorsUpdated)
        {
            factors.Apply(CurrentActivity.GetActivityResult());
            m_wereFactorsUpdated = true;
        }

        // If no way is open or Prepare answers false, m_current stays and the next frame tries
        // again.
        if (ImpulseOn() is { } next && ActivityOf(next).Prepare())
        {
            m_current = next;
            m_wereFactorsUpdated = false;
            EngineLog.Info($"NEW ACTIVITY: {CurrentActivity}");
            m_mainProcessor.Enqueue(CurrentActivity.GetRoutine());
        }
    }

    private UT_Node? ImpulseOn()
    {
        UT_Node? best = null;
        var bestSignal = float.NegativeInfinity;
        var connections = m_current.GetOutConnections();
        for (var i = 0; i < connections.Count; i++)
        {
            var target = connections[i].GetIn();
            // With factors 1, 0, 0.4 and the work gate's centres 0.8, 0.25, 0.9, the signal is 1.4
            // - 1.95 = -0.55. That can still win, as the search starts from negative infinity;
            // among equals the first wins.
            var signal =
                ((AI_FactorsGate)connections[i].GetData()!).Signal(factors.energy, factors.socialize, factors.duties);
            if (!ActivityOf(target).IsBlocked() && signal > bestSignal)
            {
                best = target;
                bestSignal = signal;
            }
        }

        return best;
    }
}
