namespace Flintmere;

/// <summary>Lets a command's time run out, and then says so.</summary>
public abstract class AI_CMDProcTimed<TCommand>(AI_MainProcessor mainProcessor, uint endMessage)
    : AI_CommandProcessor<TCommand>(mainProcessor)
    where TCommand : AI_TimedCommand
{
    protected override bool Advance(TCommand command)
    {
        command.timeElapsed += Clock.Delta;
        if (command.IsOver)
        {
            m_mainProcHandle.SendMessage(new AI_Message(endMessage));
        }

        return command.IsOver;
    }
}

public sealed class AI_CMDProcWait(AI_MainProcessor mainProcessor)
    : AI_CMDProcTimed<AI_CommandWait>(mainProcessor, AI_MsgCodes.MSG_WAIT_TIME_FINISHED);

public sealed class AI_CMDProcTalk(AI_MainProcessor mainProcessor)
    : AI_CMDProcTimed<AI_CommandTalk>(mainProcessor, AI_MsgCodes.MSG_SETTLER_HIDE_CHAT)
{
    protected override void Begin(AI_CommandTalk command) =>
        m_mainProcHandle.SendMessage(new AI_Message(AI_MsgCodes.MSG_SETTLER_SAY_RANDOM));
}

/// <summary>
/// Has the figure start a fade, and waits a frame longer than it lasts, so that two fades never overlap.
/// </summary>
public abstract class AI_CMDProcFade<TCommand>(AI_MainProcessor mainProcessor, uint startMessage)
    : AI_CommandProcessor<TCommand>(mainProcessor)
    where TCommand : AI_TimedCommand
{
    // Fades nearly always last as long as the one before, so its box is used again.
    private object m_duration = 0f;

    protected override void Begin(TCommand command)
    {
        m_duration = (float)m_duration == command.duration ? m_duration : command.duration;
        m_mainProcHandle.SendMessage(new AI_Message(startMessage, m_duration, GetHashCode()));
    }

    protected override bool Advance(TCommand command)
    {
        if (command.IsOver)
        {
            return true;
        }

        command.timeElapsed += Clock.Delta;
        return false;
    }
}

public sealed class AI_CMDProcFadeOut(AI_MainProcessor mainProcessor)
    : AI_CMDProcFade<AI_CommandFadeOut>(mainProcessor, AI_MsgCodes.MSG_SETTLER_FADEOUT);

public sealed class AI_CMDProcFadeIn(AI_MainProcessor mainProcessor)
    : AI_CMDProcFade<AI_CommandFadeIn>(mainProcessor, AI_MsgCodes.MSG_SETTLER_FADEIN);
