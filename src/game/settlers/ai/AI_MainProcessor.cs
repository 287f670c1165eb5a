/*
 * Runs a figure's routines one at a time. A routine waits in m_routinesQueue with the index of its
 * processor, and the head is the one running; commands wait in a pipeline in the same form. An
 * unpaused frame steps the command, delivers the messages and then asks the routine's processor
 * whether it is done, so a routine can react to a command's outcome within the same frame.
 */
namespace Flintmere;

public enum AI_PipelineType
{
    PRIMARY,
    SECONDARY,
}

/// <summary>
/// A figure's engine: routines become commands, commands run frame by frame, and messages show the outcome.
/// </summary>
public sealed class AI_MainProcessor : Component, UT_IPausable
{
    private readonly Queue<UT_Pair<AI_Routine, int>> m_routinesQueue = [];
    /// <summary>
    /// Indexed by AI_PipelineType, so there must be one queue for each of its members.
    /// </summary>
    private readonly Queue<UT_Pair<AI_Command, int>>[] m_commandPipelines = [[], []];
    private readonly Queue<AI_Message> m_messages = [];
    private List<AI_IRoutineProcessor> m_routineProcessors = [];
    private List<AI_ICommandProcessor> m_commandProcessors = [];
    private List<AI_IListener> m_listeners = [];
    private AI_CMDProcMovement m_movement = null!;
    private bool m_isPaused;

    public void Enqueue(AI_Command command, AI_PipelineType pipelineType)
    {
        if (command is null)
        {
            throw new ArgumentNullException(null, "Instead Command null was given.");
        }

        var type = command.GetType();
        for (var i = 0; i < m_commandProcessors.Count; i++)
        {
            if (type.IsAssignableFrom(m_commandProcessors[i].GetProcessedType()))
            {
                // The index saves a search on later frames, so the order of m_commandProcessors
                // must not change while commands are queued.
                m_commandPipelines[(int)pipelineType].Enqueue(new(command, i));
                return;
            }
        }

        throw new AI_UnrecognizableCommandException($"{type.Name} wasn't recognized by any processor.");
    }

    /// <summary>A routine that no processor takes is dropped.</summary>
    public void Enqueue(AI_Routine routine)
    {
        var index =
            m_routineProcessors.FindIndex(processor => processor.GetProcessedRoutine().IsInstanceOfType(routine));
        if (index < 0)
        {
            return;
        }

        m_routinesQueue.Enqueue(new(routine, index));
        // A count of one means that nothing was running, so the routine starts now; otherwise
        // StepRoutine starts it in its turn.
        if (m_routinesQueue.Count == 1)
        {
            BeginRoutine();
        }
    }

    public void SendMessage(AI_Message message) => m_messages.Enqueue(message);

    public void ClearPipeline(AI_PipelineType pipelineType)
    {
        m_commandPipelines[(int)pipelineType].Clear();
        // Emptying the queue does not stop a walk under way; the movement processor has to be
        // told.
        if (pipelineType == AI_PipelineType.PRIMARY)
        {
            m_movement.Abort();
        }
    }

    /// <summary>Stops walking. A talk or a fade that stands before the moves goes on.</summary>
    public void DropMoves()
    {
        foreach (var pipeline in m_commandPipelines)
        {
            // One full turn of the queue. The count is taken first, since kept entries go back to
            // the end: talk, move, wait becomes talk, wait, still in order.
            for (var left = pipeline.Count; left > 0; left--)
            {
                var entry = pipeline.Dequeue();
                if (entry.first is not AI_CommandMove)
                {
                    pipeline.Enqueue(entry);
                }
            }
        }

        m_movement.Abort();
    }

    /// <summary>
    /// True while a routine is running or waiting, and false once the queue is empty.
    /// </summary>
    public bool AreRoutinesProcessed() => m_routinesQueue.Count > 0;

    public void Pause() => m_isPaused = true;

    public void Resume() => m_isPaused = false;

    protected override void OnCreated()
    {
        m_routineProcessors =
            [new AI_RTEProcTravel(this), new AI_RTEProcIdle(this), new AI_RTEProcWork(this), new AI_RTEProcRest(this)];
        // Kept in a field as well as in the list, so that ClearPipeline and DropMoves can abort a
        // walk directly.
        m_movement = new AI_CMDProcMovement(this, Require<MOB_Body>());
        m_commandProcessors =
        [
            m_movement,
            new AI_CMDProcWait(this),
            new AI_CMDProcTalk(this),
            new AI_CMDProcFadeOut(this),
            new AI_CMDProcFadeIn(this),
        ];
        // Routine processors hear a message before the components do and may keep it from them.
        // The list is built once, so a listener added later is not reached.
        m_listeners = [.. m_routineProcessors.OfType<AI_IListener>(), .. Owner.GetAllInChildren<AI_IListener>()];
    }

    protected override void OnFrame()
    {
        if (m_isPaused)
        {
            return;
        }

        StepCommand();
        DeliverMessages();
        StepRoutine();
    }

    private void StepCommand()
    {
        var pipeline = m_commandPipelines[(int)AI_PipelineType.PRIMARY];
        // The command stays at the head and is processed again on each unpaused frame until its
        // processor answers true.
        if (pipeline.TryPeek(out var head) && m_commandProcessors[head.second].Process(head.first))
        {
            pipeline.Dequeue();
        }
    }

    private void DeliverMessages()
    {
        // A message sent from within Handle joins the queue and goes out in this same loop.
        while (m_messages.TryDequeue(out var message))
        {
            foreach (var listener in m_listeners)
            {
                if (listener.Handle(message))
                {
                    break;
                }
            }
        }
    }

    private void StepRoutine()
    {
        if (m_routinesQueue.TryPeek(out var head) && m_routineProcessors[head.second].Update())
        {
            // Update has answered that the routine is over. It must leave the queue first, because
            // BeginRoutine starts whatever is at the head.
            m_routinesQueue.Dequeue();
            BeginRoutine();
        }
    }

    private void BeginRoutine()
    {
        if (m_routinesQueue.TryPeek(out var head))
        {
            m_routineProcessors[head.second].Process(head.first);
        }
    }
}
