/*
 * Checks the grid search of UT_AStar: its choice among equal ways, its limit, its errors, and its
 * agreement with a plain reference search. Maps are indexed by x and then y, and their nodes carry
 * search state, so several tests reuse or spoil a map on purpose. ParentsByScanning keeps its
 * costs and parents in dictionaries and leaves the nodes untouched.
 */
namespace Quenwick.Tests;

public sealed class AStarTests : EngineTest
{
    [Fact]
    public void TiesGoToTheCellAboveWhateverAnEarlierSearchLeftBehind()
    {
        var map = Grid(3, 3);
        // Leftover cost and a blocked start must not disturb the search.
        map[0][0].g = 1e9f;
        map[0][0].available = false;

        var path = UT_AStar.FindPath(map[0][0], map[2][2], map);

        Assert.Equal((5, map[0][1]), (path.Length, path[1]));
        Assert.Equal([map[1][1]], UT_AStar.FindPath(map[1][1], map[1][1], map));
    }

    [Fact]
    public void TheLimitAllowsExactly1001Expansions()
    {
        var corridor = Grid(1003, 1);
        // Reaching cell 1001 means expanding cells 0 to 1000, which is 1001 expansions. One cell
        // further needs 1002 and fails.
        Assert.Equal(1002, UT_AStar.FindPath(corridor[0][0], corridor[1001][0], corridor).Length);

        M_LogManager.GetInstance();
        var error = Assert.Throws<PathNotFoundException>(
            () => UT_AStar.FindPath(corridor[0][0], corridor[1002][0], corridor));
        Assert.Equal("Path from (0, 0, 0) to (1002, 0, 0) not found.", error.Message);
        Assert.Single(M_LogManager.SGetLogBuffer(), line => line.EndsWith("Number of iterations exceeded."));
    }

    [Fact]
    public void ABlockedGoalIsToldApartFromOneThatIsCutOff()
    {
        var map = Grid(3, 1);
        // This successful search leaves parents behind, which the searches below must not take for
        // a path.
        UT_AStar.FindPath(map[0][0], map[2][0], map);
        map[1][0].available = false;
        Assert.Throws<TargetPositionNotReachableException>(() => UT_AStar.FindPath(map[0][0], map[1][0], map));
        Assert.Throws<PathNotFoundException>(() => UT_AStar.FindPath(map[0][0], map[2][0], map));
    }

    [Fact]
    public void TheHeapFindsTheSameWaysAsScanningPlainLists()
    {
        var map = Grid(20, 20);
        var cells = map.SelectMany(column => column).ToList();
        for (var round = 0; round < 300; round++)
        {
            cells.ForEach(
                cell => (cell.available, cell.hCostFactor) = (Rng.Value < 0.8f, Rng.Pick([1, 1, 0.75f, 0.5f])));
            var (from, to) = (Rng.Pick(cells), Rng.Pick(cells));
            // A blocked goal has an exception of its own, so the goal is opened to keep the round
            // about the search itself.
            to.available = true;
            var expected = ParentsByScanning(from, to, map);

            UT_AStar.Process(from, to, map);

            Assert.Equal(expected.GetValueOrDefault(to), to.parent);
            // Parents are compared for every cell reached, not just along the path, so a different
            // order of expansion shows up too.
            Assert.All(expected, entry => Assert.Same(entry.Value, entry.Key.parent));
        }
    }

    private static UT_AStarNode[][] Grid(int width, int height) =>
    [
        .. Enumerable.Range(0, width)
            .Select(x => Enumerable.Range(0, height).Select(y => new UT_AStarNode(new Cell(x, y), true)).ToArray()),
    ];

    private static Dictionary<UT_AStarNode, UT_AStarNode> ParentsByScanning(
        UT_AStarNode from, UT_AStarNode to, UT_AStarNode[][] map)
    {
        Dictionary<UT_AStarNode, UT_AStarNode> parents = [];
        Dictionary<UT_AStarNode, float> cost = new() { [from] = 0 };
        List<UT_AStarNode> open = [from];
        // MinBy takes the earliest of equal entries and gives null for an empty list, which ends
        // the loop when the goal is cut off.
        while (open.MinBy(node => cost[node] + Estimate(node)) is { } current)
        {
            open.Remove(current);
            var (x, y, _) = current.position;
            // The order up, down, left, right settles ties, so it must match that of UT_AStar.
            UT_AStarNode?[] neighbours = [At(x, y + 1), At(x, y - 1), At(x - 1, y), At(x + 1, y)];
            foreach (var next in neighbours.OfType<UT_AStarNode>().Where(node => node.available))
            {
                if (next == to)
                {
                    parents[to] = current;
                    return parents;
                }

                if (!cost.ContainsKey(next))
                {
                    open.Add(next);
                }

                // A cell still open takes the newest cost and parent; a cell already expanded
                // keeps its own.
                if (open.Contains(next))
                {
                    (cost[next], parents[next]) = (cost[current] + next.hCostFactor, current);
                }
            }
        }

        return parents;

        UT_AStarNode? At(int x, int y) => map.ElementAtOrDefault(x)?.ElementAtOrDefault(y);

        // The straight distance is scaled by the cell's own factor: 3 across and 4 up at 0.5 gives
        // 2.5.
        float Estimate(UT_AStarNode node) => (node.position - to.position).ToVector().Length() * node.hCostFactor;
    }
}
