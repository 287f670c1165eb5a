namespace Flintmere.Engine;

/// <summary>
/// Worker tasks that the engine knows of, so that quitting can wait for a file that is being written.
/// </summary>
public static class Background
{
    private static readonly List<Task> s_tasks = [];

    /// <summary>An exception that escapes the work is logged.</summary>
    public static Task Run(Action work) => Attempt(work);

    /// <summary>Like <see cref="Run"/>, and answers whether the work came to its end.</summary>
    public static Task<bool> Attempt(Action work)
    {
        lock (s_tasks)
        {
            s_tasks.RemoveAll(static task => task.IsCompleted);
            var task = Task.Run(() => EngineLog.Guard(static action => action(), work));
            s_tasks.Add(task);
            return task;
        }
    }

    public static void WaitForAll()
    {
        while (Unfinished() is { } task)
        {
            task.Wait();
        }
    }

    private static Task? Unfinished()
    {
        lock (s_tasks)
        {
            return s_tasks.Find(static task => !task.IsCompleted);
        }
    }
}
