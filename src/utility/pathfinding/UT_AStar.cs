namespace Quenwick.Pathfinding;

/// <summary>A bounded, four-connected A* search over a grid given as <c>map[x][y]</c>. For the main thread.</summary>
public static class UT_AStar
{
    private const int DefaultMaxIterations = 1000;

    /// <summary>The search gives up once it has expanded more cells than this.</summary>
    public static int s_maxIterations = DefaultMaxIterations;

    private static readonly Int2[] s_steps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
    private static readonly OpenList s_open = new();

    static UT_AStar() => ProcessState.OnReset(() => s_maxIterations = DefaultMaxIterations);

    /// <summary>The cells from start to goal, both included.</summary>
    /// <exception cref="TargetPositionNotReachableException">The goal cannot be entered.</exception>
    /// <exception cref="PathNotFoundException">There is no way, or none was found within the limit.</exception>
    public static UT_AStarNode[] FindPath(UT_AStarNode from, UT_AStarNode to, UT_AStarNode[][] map)
    {
        EngineLog.Info(
            $"Finding path from: {from.position} to: {to.position} UserData: from: {from.userData} to: {to.userData}");
        Process(from, to, map);
        return TracePath(from, to);
    }

    /// <summary>Searches, leaving the way in the nodes' parents. The goal has none when there is no way.</summary>
    public static void Process(UT_AStarNode from, UT_AStarNode to, UT_AStarNode[][] map)
    {
        EngineLog.Info($"UT_AStar -> Process() from: {from.position} to: {to.position}");
        if (map.Length == 0)
        {
            throw new ArgumentException("The given map is 0 width!");
        }

        if (!to.available)
        {
            throw new TargetPositionNotReachableException(
                $"Cannot find path because given position {to.position} is not reachable/available.");
        }

        from.parent = null;
        to.parent = null;

        // A cost carried over from search to search would grow until rounding swallowed single steps.
        from.g = 0;
        s_open.Clear();
        s_open.Offer(from);
        for (var expansions = 0; to.parent is null && !s_open.IsEmpty; expansions++)
        {
            if (expansions > s_maxIterations)
            {
                EngineLog.Warning($"{nameof(UT_AStar)}.{nameof(Process)}(): Number of iterations exceeded.");
                return;
            }

            Expand(s_open.CloseBest(), to, map);
        }
    }

    public static UT_AStarNode[] TracePath(UT_AStarNode from, UT_AStarNode to)
    {
        EngineLog.Info($"{nameof(TracePath)}(): from: {from.position} to: {to.position}");
        if (to.parent is null)
        {
            throw NoPath();
        }

        var path = new Stack<UT_AStarNode>([to]);
        while (path.Peek() != from)
        {
            path.Push(path.Peek().parent ?? throw NoPath());
        }

        return [.. path];

        PathNotFoundException NoPath() => new($"Path from {from.position} to {to.position} not found.");
    }

    private static void Expand(UT_AStarNode current, UT_AStarNode goal, UT_AStarNode[][] map)
    {
        foreach (var step in s_steps)
        {
            var (x, y) = (current.position.X + step.X, current.position.Y + step.Y);
            if (x < 0 || x >= map.Length || y < 0 || y >= map[0].Length || map[x][y] is not { available: true } next)
            {
                continue;
            }

            if (next == goal)
            {
                goal.parent = current;
                return;
            }

            if (!s_open.IsClosed(next))
            {
                // The latest way to an open cell wins even when it is dearer; the settlers' routes are shaped by this.
                next.g = current.g + (Distance(next, current) * next.hCostFactor);
                next.h = Distance(next, goal) * next.hCostFactor;
                next.f = next.g + next.h;
                next.parent = current;
                s_open.Offer(next);
            }
        }
    }

    private static float Distance(UT_AStarNode a, UT_AStarNode b) => (a.position - b.position).ToVector().Length();
}
