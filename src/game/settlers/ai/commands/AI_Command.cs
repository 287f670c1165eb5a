namespace Flintmere;

/// <summary>A short step of a figure.</summary>
public class AI_Command(AI_Command.DoOnEvaluate? func = null)
{
    private readonly DoOnEvaluate? m_func = func;

    public delegate void DoOnEvaluate();

    public void PerformDelegate() => m_func?.Invoke();
}

public sealed class AI_CommandMove(Vector3 dest = default) : AI_Command
{
    /// <summary>The last move of a path.</summary>
    public bool isGoal;
    public Vector3 dest = dest;
}

public abstract class AI_TimedCommand(float duration) : AI_Command
{
    public float duration = duration;
    public float timeElapsed;

    public bool IsOver => duration < timeElapsed;
}

public sealed class AI_CommandWait(float duration = 0) : AI_TimedCommand(duration);

public sealed class AI_CommandTalk(float duration = 0) : AI_TimedCommand(duration);

public sealed class AI_CommandFadeOut(float duration) : AI_TimedCommand(duration);

public sealed class AI_CommandFadeIn(float duration = 0) : AI_TimedCommand(duration);

public interface AI_ICommandProcessor
{
    /// <summary>Works on the command for one frame and answers whether it is finished.</summary>
    bool Process(AI_Command command);

    Type GetProcessedType();

    void Start();

    void Stop();
}
