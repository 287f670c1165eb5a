namespace Flintmere;

/// <summary>Stays indoors until the wait is over. The fade-in runs on ahead of the next routine's commands.</summary>
public sealed class AI_RTEProcRest(AI_MainProcessor mainProcessor)
    : AI_RoutineProcessor<AI_RoutineRestHome>(mainProcessor), AI_IListener
{
    private const float FadeDuration = 1;

    private readonly AI_CommandFadeOut m_cmdFadeOut = new(FadeDuration);
    private readonly AI_CommandWait m_cmdWait = new();
    private readonly AI_CommandFadeIn m_cmdFadeIn = new(FadeDuration);
    private bool m_isRoutineDone;

    public bool Handle(AI_Message msg)
    {
        // When there was no way home, the wait that ends may still be the one at work.
        m_isRoutineDone |= msg.msgCode == AI_MsgCodes.MSG_WAIT_TIME_FINISHED && m_cmdWait.IsOver;
        return false;
    }

    protected override void Begin(AI_RoutineRestHome routine)
    {
        m_isRoutineDone = false;
        m_cmdWait.duration = routine.duration;
        Run(m_cmdFadeOut, m_cmdWait, m_cmdFadeIn);
    }

    protected override bool Advance(AI_RoutineRestHome routine) => m_isRoutineDone;
}
