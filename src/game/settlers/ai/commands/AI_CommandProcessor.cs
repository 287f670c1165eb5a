namespace Flintmere;

public abstract class AI_CommandProcessor<TCommand>(AI_MainProcessor mainProcessor)
    : AI_Processor(mainProcessor), AI_ICommandProcessor
    where TCommand : AI_Command
{
    protected TCommand? m_current;

    public bool Process(AI_Command command)
    {
        if (!m_processing)
        {
            return false;
        }

        if (command != m_current)
        {
            m_current = (TCommand)command;
            Begin(m_current);
        }

        if (!Advance(m_current))
        {
            return false;
        }

        // Routines reuse their commands, so the same one may come again as a new run.
        m_current = null;
        return true;
    }

    public Type GetProcessedType() => typeof(TCommand);

    protected virtual void Begin(TCommand command)
    {
    }

    /// <summary>Answers whether the command is finished.</summary>
    protected abstract bool Advance(TCommand command);
}
