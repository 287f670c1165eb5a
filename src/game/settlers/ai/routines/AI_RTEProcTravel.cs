namespace Flintmere;

/// <summary>
/// Walks a path cell by cell, and finds a new one when a building is placed. Without a path it has arrived.
/// </summary>
public sealed class AI_RTEProcTravel : AI_RoutineProcessor<AI_RoutineTravel>, AI_IListener
{
    private bool m_destReached;

    public AI_RTEProcTravel(AI_MainProcessor mainProcessor)
        : base(mainProcessor) => M_EventsManager.SAddListener<EventWorldCollisionChanged>(OnCollisionChanged);

    public bool Handle(AI_Message msg)
    {
        m_destReached |= msg.msgCode == AI_MsgCodes.MSG_DEST_REACHED;
        return false;
    }

    protected override void Begin(AI_RoutineTravel routine)
    {
        m_destReached = false;
        Plan(routine);
    }

    protected override bool Advance(AI_RoutineTravel routine) => m_destReached;

    private void Plan(AI_RoutineTravel routine)
    {
        try
        {
            var path = M_MapManager.SFindPath(m_mainProcHandle.Owner.Position, routine.dest);
            for (var i = 0; i < path.Length; i++)
            {
                m_mainProcHandle.Enqueue(
                    new AI_CommandMove(path[i]) { isGoal = i == path.Length - 1 },
                    AI_PipelineType.PRIMARY);
            }
        }
        catch (Exception error)
        {
            // Whatever keeps a figure from its way, the day's round goes on from where it stands.
            EngineLog.Warning(error.Message);
            m_mainProcHandle.SendMessage(AI_Message.ForPose(MOB_MovementState.IDLE_S));
            m_destReached = true;
        }
    }

    private void OnCollisionChanged(EventWorldCollisionChanged e)
    {
        if (m_current is not null && !m_destReached && m_mainProcHandle.IsAlive())
        {
            m_mainProcHandle.DropMoves();
            Plan(m_current);
        }
    }
}
