/*
 * Holds the data of a figure's long activities and the contract of their processors: Process takes
 * a routine, and Update is then asked until it answers true.
 */
namespace Flintmere;

/// <summary>A long activity of a figure.</summary>
public class AI_Routine;

public sealed class AI_RoutineTravel(Vector3 dest) : AI_Routine
{
    public Vector3 dest = dest;
}

public sealed class AI_RoutineIdle(float duration, MOB_MovementState state) : AI_Routine
{
    public float duration = duration;
    public float timeElapsed;
    public MOB_MovementState state = state;
}

public sealed class AI_RoutineWork(float duration = 0, float timeElapsed = 0) : AI_Routine
{
    public float duration = duration;
    /// <summary>
    /// The work processor sets this to zero when it begins, whatever the constructor was given.
    /// </summary>
    public float timeElapsed = timeElapsed;
}

public sealed class AI_RoutineRestHome(float duration = 0) : AI_Routine
{
    /// <summary>
    /// There is no clock beside it, because the rest processor copies this into its wait command,
    /// which does the counting.
    /// </summary>
    public float duration = duration;
}

public interface AI_IRoutineProcessor
{
    /// <summary>Begins the routine.</summary>
    void Process(AI_Routine routine);

    /// <summary>Answers whether the running routine is finished.</summary>
    bool Update();

    void Stop();

    void Start();

    Type GetProcessedRoutine();
}
