/*
 * Queues fade-out, wait, fade-in and talk in one go, then finds its own end by the routine's clock
 * and not by a message from the commands.
 */
namespace Flintmere;

/// <summary>
/// Goes inside for a while. The chat at the door runs on after the routine, ahead of the next one's commands.
/// </summary>
public sealed class AI_RTEProcWork(AI_MainProcessor mainProcessor)
    : AI_RoutineProcessor<AI_RoutineWork>(mainProcessor), AI_IListener
{
    public const float DURATION_FADEOUT = 1;
    public const float DURATION_FADEIN = 1;

    private const float TalkDuration = 2;

    private readonly AI_CommandFadeOut m_cmdFadeOut = new(DURATION_FADEOUT);
    private readonly AI_CommandWait m_cmdWait = new();
    private readonly AI_CommandFadeIn m_cmdFadeIn = new(DURATION_FADEIN);
    private readonly AI_CommandTalk m_cmdTalkOutside = new(TalkDuration);
    private bool m_isRoutineDone;

    public bool Handle(AI_Message msg) => false;

    protected override void Begin(AI_RoutineWork routine)
    {
        routine.timeElapsed = 0;
        m_isRoutineDone = false;
        // The wait is one reused object, so it takes over this routine's length before it is
        // queued.
        m_cmdWait.duration = routine.duration;
        Run(m_cmdFadeOut, m_cmdWait, m_cmdFadeIn, m_cmdTalkOutside);
    }

    protected override bool Advance(AI_RoutineWork routine)
    {
        // With a duration of 10 the routine ends at the first update that finds more than 12 on
        // the clock. The test comes before the addition, so that is one update after the sum is
        // passed.
        m_isRoutineDone |= routine.timeElapsed > routine.duration + DURATION_FADEOUT + DURATION_FADEIN;
        routine.timeElapsed += Clock.Delta;
        return m_isRoutineDone;
    }
}
