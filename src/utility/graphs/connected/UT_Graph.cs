namespace Quenwick.Graph;

/// <summary>A directed graph whose connections are objects with data of their own.</summary>
[Serializable]
public sealed class UT_Graph
{
    private readonly HashSet<UT_Node> m_nodes = [];
    private readonly HashSet<UT_Connection> m_connections = [];

    public IReadOnlySet<UT_Node> Nodes => m_nodes;

    public IReadOnlySet<UT_Connection> Connections => m_connections;

    public void AddNode(UT_Node node) => m_nodes.Add(node);

    /// <summary>Leaves the node's connections in place.</summary>
    public void RemoveNode(UT_Node node) => m_nodes.Remove(node);

    public UT_Connection CreateConnection(UT_Node outNode, UT_Node inNode, object? data = null)
    {
        var connection = new UT_Connection(outNode, inNode, data);
        inNode.AddConnection(connection);
        outNode.AddConnection(connection);
        m_connections.Add(connection);
        return connection;
    }
}
