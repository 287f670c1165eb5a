namespace Quenwick;

/// <summary>A directed graph that is saved whole, without its subscribers.</summary>
[Serializable]
public sealed class UT_DirectedGraph<T>
{
    private const string MissingNode = "Given node instance cannot be a null!";
    private const string MissingAction = "Delegate cannot be null.";

    private readonly List<UT_Node<T>> m_nodes = [];

    public delegate void OnAddNode(UT_Node<T> node);

    public delegate void OnRemoveNode(UT_Node<T> node);

    public delegate void OnAddConnection(UT_Node<T> from, UT_Node<T> to);

    public event OnAddNode? eventOnAddNode;

    public event OnRemoveNode? eventOnRemoveNode;

    public event OnAddConnection? eventOnAddConnection;

    public UT_Node<T> AddNode(T data)
    {
        var node = new UT_Node<T>(data) { m_indexHint = m_nodes.Count };
        m_nodes.Add(node);
        eventOnAddNode?.Invoke(node);
        return node;
    }

    /// <summary>Removes the node with all its edges, and answers whether it was in the graph.</summary>
    public bool RemoveNode(UT_Node<T> node)
    {
        var wasListed = m_nodes.Remove(Required(node, MissingNode));
        for (var i = node.m_adjacent.Count - 1; i >= 0; i--)
        {
            node.RemoveAdjacent(node.m_adjacent[i]);
        }

        for (var i = node.m_inAdjacent.Count - 1; i >= 0; i--)
        {
            node.RemoveInAdjacent(node.m_inAdjacent[i]);
        }

        eventOnRemoveNode?.Invoke(node);
        return wasListed;
    }

    /// <summary>Adds an edge, again if it exists already, but never the reverse of an existing one.</summary>
    public void AddConnection(UT_Node<T> nodeOut, UT_Node<T> nodeIn)
    {
        Required(nodeIn, MissingNode);
        Include(Required(nodeOut, MissingNode));
        Include(nodeIn);
        if (!nodeIn.HasAdjacent(nodeOut))
        {
            nodeOut.AddAdjacent(nodeIn);
            eventOnAddConnection?.Invoke(nodeOut, nodeIn);
        }
    }

    public void Foreach(Action<UT_Node<T>> action) => m_nodes.ForEach(Required(action, MissingAction));

    /// <summary>The list itself, in the order in which the nodes were added.</summary>
    public List<UT_Node<T>> GetNodes() => m_nodes;

    /// <summary>
    /// The first node with equal data or, by <paramref name="identity"/>, with data of the same hash.
    /// </summary>
    public UT_Node<T>? GetNodeWithData(T data, bool identity = false)
    {
        Required(data, "Data cannot be null.");
        var comparer = EqualityComparer<T>.Default;
        foreach (var node in m_nodes)
        {
            if (identity ? node.m_data?.GetHashCode() == data!.GetHashCode() : comparer.Equals(node.m_data, data))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>The nodes that can be reached from the start, breadth first.</summary>
    public List<UT_Node<T>> BFS(UT_Node<T> startNode) => GetPathLengths(startNode).ConvertAll(pair => pair.first);

    public void BFS(UT_Node<T> startNode, Action<UT_Node<T>> action) =>
        BFS(startNode).ForEach(Required(action, MissingAction));

    /// <summary>The reachable nodes, breadth first, each with its number of edges from the start.</summary>
    public List<UT_Pair<UT_Node<T>, int>> GetPathLengths(UT_Node<T> startNode)
    {
        List<UT_Pair<UT_Node<T>, int>> reached = [new(Guard.NotNull(startNode), 0)];
        HashSet<UT_Node<T>> visited = [startNode];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var neighbour in reached[i].first.m_adjacent)
            {
                if (visited.Add(neighbour))
                {
                    reached.Add(new(neighbour, reached[i].second + 1));
                }
            }
        }

        return reached;
    }

    public void Print()
    {
        var lines = m_nodes.Select((node, i) => $"Node[{i}]: {node.m_data} | adjacent: {node.m_adjacent.Count}\n");
        EngineLog.Info($"[Undirected Graph]: {GetHashCode()}\n{string.Concat(lines)}");
    }

    public void PrintBFS(UT_Node<T> startNode) =>
        EngineLog.Info("BFS(): " + string.Concat(BFS(startNode).Select((node, i) => $"{i} node: {node.m_data}\n")));

    private static TArgument Required<TArgument>(TArgument argument, string message) =>
        argument ?? throw new ArgumentNullException(null, message);

    private void Include(UT_Node<T> node)
    {
        if (node.m_indexHint < m_nodes.Count && m_nodes[node.m_indexHint] == node)
        {
            return;
        }

        node.m_indexHint = m_nodes.IndexOf(node);
        if (node.m_indexHint < 0)
        {
            node.m_indexHint = m_nodes.Count;
            m_nodes.Add(node);
        }
    }
}
