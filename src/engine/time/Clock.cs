namespace Flintmere.Engine;

/// <summary>The one source of time. "Real" time ignores <see cref="TimeScale"/>.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall must not become a leap.</summary>
    public const float LongestFrame = 0.1f;

    private static double s_time;
    private static double s_realTime;
    private static float s_physicsBacklog;

    static Clock() => ProcessState.OnReset(() =>
    {
        s_time = s_realTime = 0;
        s_physicsBacklog = Delta = RealDelta = FrameTime = 0;
        FrameCount = 0;
        TimeScale = 1;
    });

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>How long the last frame really took, stalls included; for measuring, never for moving things.</summary>
    public static float FrameTime { get; private set; }

    public static float Time => (float)s_time;

    /// <summary>Seconds since start-up.</summary>
    public static float RealTime => (float)s_realTime;

    public static long FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Host.Now;

    public static float DeltaFor(bool unscaled) => unscaled ? RealDelta : Delta;

    internal static void Advance(float seconds)
    {
        FrameTime = seconds;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * TimeScale;
        s_time += Delta;
        s_realTime += RealDelta;
        s_physicsBacklog += Delta;
        FrameCount++;
    }

    internal static bool TakePhysicsStep()
    {
        if (s_physicsBacklog < PhysicsStep)
        {
            return false;
        }

        s_physicsBacklog -= PhysicsStep;
        return true;
    }
}
