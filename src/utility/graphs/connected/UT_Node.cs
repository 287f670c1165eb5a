namespace Quenwick.Graph;

/// <summary>A node of a <see cref="UT_Graph"/>. It holds each connection once, in the order of adding.</summary>
public sealed class UT_Node(object? data = null) : GraphElement(data)
{
    private readonly List<UT_Connection> m_inConnections = [];
    private readonly List<UT_Connection> m_outConnections = [];

    public IReadOnlyList<UT_Connection> GetInConnections() => m_inConnections;

    public IReadOnlyList<UT_Connection> GetOutConnections() => m_outConnections;

    /// <summary>A connection from the node to itself is filed as incoming only.</summary>
    public void AddConnection(UT_Connection connection)
    {
        var side = SideOf(connection) ?? throw new ArgumentException("Given connection is not attached to this node.");
        if (!side.Contains(connection))
        {
            side.Add(connection);
        }
    }

    public void RemoveConnection(UT_Connection connection) => SideOf(connection)?.Remove(connection);

    private List<UT_Connection>? SideOf(UT_Connection connection)
    {
        if (connection.IsIn(this))
        {
            return m_inConnections;
        }

        return connection.IsOut(this) ? m_outConnections : null;
    }
}
