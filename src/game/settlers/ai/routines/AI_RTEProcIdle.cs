/*
 * Holds a figure in the routine's pose until the frame times added up exceed the routine's
 * duration, without queueing a command.
 */
namespace Flintmere;

public sealed class AI_RTEProcIdle(AI_MainProcessor mainProcessor) : AI_RoutineProcessor<AI_RoutineIdle>(mainProcessor)
{
    protected override void Begin(AI_RoutineIdle routine)
    {
        // The clock lies in the routine itself, so a routine that is run again must start from
        // zero.
        routine.timeElapsed = 0;
        m_mainProcHandle.SendMessage(AI_Message.ForPose(routine.state));
    }

    protected override bool Advance(AI_RoutineIdle routine)
    {
        routine.timeElapsed += Clock.Delta;
        return routine.duration < routine.timeElapsed;
    }
}
