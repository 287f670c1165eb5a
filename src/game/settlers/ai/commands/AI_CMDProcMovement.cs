namespace Flintmere;

/// <summary>Walks the figure to one point and reports the step, from which roads grow.</summary>
public sealed class AI_CMDProcMovement(AI_MainProcessor mainProcessor, MOB_Body body)
    : AI_CommandProcessor<AI_CommandMove>(mainProcessor)
{
    private readonly MOB_Body m_body = body;
    private readonly float m_toleranceLevel = 0.1f;

    // One event serves for all of a figure's steps: each is dispatched long before the next is taken.
    private readonly EventSettlerOnNewTile m_step = new(default, default);
    private float m_lastDist;
    private Vector3 m_startPosition;
    private Vector2 m_heading;
    private int m_debugSphere;

    private Vector3 Position => m_body.Owner.Position;

    /// <summary>The grid's axes run diagonally across the screen.</summary>
    public static MOB_MovementState WalkStateOf(Vector2 direction) => direction switch
    {
        { X: > 0, Y: > 0 } => MOB_MovementState.WALK_E,
        { X: > 0, Y: < 0 } => MOB_MovementState.WALK_S,
        { X: < 0, Y: < 0 } => MOB_MovementState.WALK_W,
        _ => MOB_MovementState.WALK_N,
    };

    /// <summary>Gives up the move in hand, if there is one.</summary>
    public void Abort()
    {
        if (m_current is not null)
        {
            m_current = null;
            Halt();
        }
    }

    protected override void Begin(AI_CommandMove command)
    {
        m_startPosition = Position;
        m_lastDist = Vector3.Distance(Position, command.dest);
        m_debugSphere = M_Debug.SDrawWireSphere(command.dest);

        // A path begins with the cell on which the figure stands, and that is no reason to turn round.
        if (m_lastDist >= m_toleranceLevel)
        {
            Aim(command.dest);
        }
    }

    protected override bool Advance(AI_CommandMove command)
    {
        var ahead = command.dest - Position;
        var distance = ahead.Length();

        // A fast game or a slow frame can carry the figure right over the point.
        if (distance < m_toleranceLevel || Vector2.Dot(ahead.XY(), m_heading) <= 0)
        {
            Arrive(command);
            return true;
        }

        if (distance > m_lastDist)
        {
            Aim(command.dest);
        }

        return false;
    }

    private void Aim(Vector3 dest)
    {
        m_heading = (dest - Position).XY().Direction();
        m_mainProcHandle.SendMessage(AI_Message.ForPose(WalkStateOf(m_heading)));
        m_body.SetVelocity(m_heading * m_body.speed);
    }

    private void Arrive(AI_CommandMove command)
    {
        Halt();
        m_body.Owner.Position = command.dest;
        m_step.startPosition = M_MapManager.SWorldPosTerrainCell(m_startPosition);
        m_step.position = M_MapManager.SWorldPosTerrainCell(command.dest);
        M_EventsManager.SPublishEvent(m_step);
        if (command.isGoal)
        {
            m_mainProcHandle.SendMessage(AI_Message.ForPose(MOB_MovementState.IDLE_S));
            m_mainProcHandle.SendMessage(new AI_Message(AI_MsgCodes.MSG_DEST_REACHED));
        }
    }

    private void Halt()
    {
        m_body.SetVelocity(Vector2.Zero);
        M_Debug.SReleaseSphere(m_debugSphere);
        m_debugSphere = M_Debug.NoMarker;
    }
}
