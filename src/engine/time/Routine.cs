/*
 * Runs enumerators in steps spread over frames, in a list that all routines share. Start runs the
 * first step at once; ResumeAll later resumes those not yet resumed in the current frame, and Step
 * advances the innermost enumerator until it yields something to wait for. Stop ends a routine
 * early or at its end.
 */
using System.Collections;

namespace Flintmere.Engine;

/// <summary>
/// Work spread over frames. A step may yield a <see cref="Wait"/>, another routine to wait for, or an enumerator to run
/// nested; anything else waits one frame.
/// </summary>
public sealed class Routine
{
    private static readonly LiveList<Routine> s_running = new();

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _nesting = [];
    private object? _awaited;
    /// <summary>
    /// A routine started during frame 7 has already had its first step, so ResumeAll passes it over
    /// until frame 8.
    /// </summary>
    private long _lastFrame;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    public void Stop()
    {
        // Routines that await this one test only this flag, so they go on whether it finished,
        // failed or was stopped.
        IsDone = true;
        s_running.Remove(this);
        _owner.OwnedRoutines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner) { IsDone = owner.IsDestroyed };
        if (!routine.IsDone)
        {
            routine._nesting.Push(steps);
            (owner.OwnedRoutines ??= []).Add(routine);
            s_running.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    internal static void ResumeAll()
    {
        s_running.Compact();
        for (var i = 0; i < s_running.Count; i++)
        {
            if (s_running[i] is { } routine && routine._lastFrame != Clock.FrameCount)
            {
                routine.Resume();
            }
        }
    }

    private void Resume()
    {
        _lastFrame = Clock.FrameCount;
        if (!EngineLog.Guard(static routine => routine.Step(), this, static (routine, _) => routine.Origin(), 0))
        {
            Stop();
        }
    }

    /// <summary>Where the failing step was written: the innermost routine still running, or else the owner.</summary>
    private (string Source, string Method) Origin() => _nesting.TryPeek(out var steps)
        ? EngineLog.Origin(steps.GetType(), nameof(IEnumerator.MoveNext))
        : (_owner.GetType().Name, nameof(Component.StartRoutine));

    private void Step()
    {
        // Asking a timed wait also counts it down, so it is asked once per resumption: with frames
        // of 0.02, a wait of 0.05 ends on the third.
        if (_awaited is Routine { IsDone: false } || (_awaited is Wait wait && !wait.IsOver()))
        {
            return;
        }

        // Entering or leaving a nested enumerator costs no frame. A step may stop its own routine,
        // hence the test of IsDone on each pass.
        while (!IsDone && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        Stop();
    }
}
