namespace Flintmere.Engine;

/// <summary>
/// Lets one process play several runs of the program, as tests do. A class with static state registers, in its static
/// constructor, how to put that state back as it was at launch.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> s_resets = [];

    public static void OnReset(Action reset)
    {
        lock (s_resets)
        {
            s_resets.Add(reset);
        }
    }

    public static void Reset()
    {
        Action[] resets;
        lock (s_resets)
        {
            resets = [.. s_resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
