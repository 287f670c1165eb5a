/*
 * Runs one routine at a time: Process keeps it and calls Begin, and Update calls Advance until
 * that answers true, then lets the routine go so that the same object can be begun again.
 */
namespace Flintmere;

public abstract class AI_RoutineProcessor<TRoutine>(AI_MainProcessor mainProcessor)
    : AI_Processor(mainProcessor), AI_IRoutineProcessor
    where TRoutine : AI_Routine
{
    /// <summary>The routine that is running; none between routines.</summary>
    protected TRoutine? m_current;

    public void Process(AI_Routine routine)
    {
        // Handing in the routine that is already running does not restart it.
        if (routine != m_current)
        {
            m_current = (TRoutine)routine;
            Begin(m_current);
        }
    }

    public bool Update()
    {
        if (m_processing && m_current is not null && Advance(m_current))
        {
            m_current = null;
        }

        // True also when nothing was running, but false while stopped, even between routines.
        return m_processing && m_current is null;
    }

    public Type GetProcessedRoutine() => typeof(TRoutine);

    protected abstract void Begin(TRoutine routine);

    /// <summary>Answers whether the routine is finished.</summary>
    protected abstract bool Advance(TRoutine routine);

    /// <summary>Queues the commands with their clocks at zero.</summary>
    protected void Run(params ReadOnlySpan<AI_TimedCommand> commands)
    {
        foreach (var command in commands)
        {
            // Processors reuse their commands, and one with its old time left on it would be over
            // at once.
            command.timeElapsed = 0;
            m_mainProcHandle.Enqueue(command, AI_PipelineType.PRIMARY);
        }
    }
}
