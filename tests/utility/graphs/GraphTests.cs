/*
 * Checks two graph types: the generic directed graph, whose nodes hold their neighbours, and
 * UT_Graph, whose connections are objects shared by both ends. Small graphs are built from letters
 * or named nodes, and then order, duplicates and removal are checked from both sides of an edge.
 */
namespace Quenwick.Tests;

public sealed class GraphTests
{
    private readonly UT_DirectedGraph<char> _graph = new();

    [Fact]
    public void AnEdgeMayBeRepeatedButNotReversed()
    {
        var (a, b) = (_graph.AddNode('a'), new UT_Node<char>('b'));
        List<string> events = [];
        _graph.eventOnAddNode += node => events.Add($"{node.m_data}");
        _graph.eventOnAddConnection += (from, to) => events.Add($"{from.m_data}{to.m_data}");

        _graph.AddConnection(a, b);
        _graph.AddConnection(b, a);
        _graph.AddConnection(a, b);

        // The reversed edge is dropped without an event, while the repeated one is kept and
        // reported. Node b joins through its first edge and raises no node event.
        Assert.Equal(["ab", "ab"], events);
        Assert.Equal([a, b], _graph.GetNodes());
        Assert.Equal([b, b], a.GetAdjacent());
        Assert.Equal([a, a], b.GetInAdjacent());
        Assert.Empty(b.GetAdjacent());
    }

    [Fact]
    public void ARemovedNodeLeavesNoEdgeBehind()
    {
        // Node b gets a doubled edge, a loop, and edges in both directions, so removal has to
        // clear each kind.
        Connect("ab", "ab", "bb", "bc", "ac");
        var b = _graph.GetNodeWithData('b')!;
        Assert.True(_graph.RemoveNode(b));
        Assert.False(_graph.RemoveNode(b));

        Connect("cd");
        Assert.Equal("acd", string.Concat(_graph.GetNodes().Select(node => node.m_data)));
        _graph.Foreach(node => Assert.DoesNotContain(b, node.GetAdjacent().Concat(node.GetInAdjacent())));
    }

    [Fact]
    public void PathLengthsAreBreadthFirstAlongOutgoingEdges()
    {
        Connect("ab", "ac", "bd", "cd", "da", "ea");
        var lengths = _graph.GetPathLengths(_graph.GetNodeWithData('a')!);
        // Node d is reached by two ways but listed once, the edge back to a adds nothing, and e is
        // missing because it merely points into a.
        Assert.Equal(["a0", "b1", "c1", "d2"], lengths.Select(pair => $"{pair.first.m_data}{pair.second}"));
    }

    [Fact]
    public void ConnectionsAreHeldOnceInTheOrderOfAdding()
    {
        var graph = new UT_Graph();
        var (home, work) = (new UT_Node("same"), new UT_Node("same"));
        var loop = graph.CreateConnection(home, home);
        var ways = Enumerable.Range(0, 4).Select(i => graph.CreateConnection(home, work, i)).ToList();
        home.RemoveConnection(ways[1]);
        home.AddConnection(ways[1]);
        home.AddConnection(ways[0]);

        Assert.NotEqual(home, work);
        // Adding way 0 again keeps its place, whereas way 1 was removed first and so returns at
        // the end. The loop is listed as incoming only.
        Assert.Equal([ways[0], ways[2], ways[3], ways[1]], home.GetOutConnections());
        Assert.Equal([loop], home.GetInConnections());
        Assert.Throws<ArgumentException>(() => work.AddConnection(loop));
        Assert.Throws<ArgumentNullException>(() => graph.CreateConnection(null!, work));
        Assert.Equal(ways, work.GetInConnections());
    }

    private void Connect(params string[] edges)
    {
        foreach (var edge in edges)
        {
            // Letters are looked up before being added, so one letter stands for the same node
            // across calls.
            _graph.AddConnection(Node(edge[0]), Node(edge[1]));
        }

        UT_Node<char> Node(char name) => _graph.GetNodeWithData(name) ?? _graph.AddNode(name);
    }
}
