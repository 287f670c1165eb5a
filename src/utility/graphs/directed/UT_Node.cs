namespace Quenwick;

/// <summary>A node of a <see cref="UT_DirectedGraph{T}"/>. An edge that is added twice is listed twice.</summary>
[Serializable]
public sealed class UT_Node<T>(T data)
{
    public readonly List<UT_Node<T>> m_adjacent = [];
    public readonly List<UT_Node<T>> m_inAdjacent = [];
    public T m_data = data;

    /// <summary>Where the node was last seen in a graph's list, which spares searching for it.</summary>
    [NonSerialized]
    internal int m_indexHint;

    public UT_Node()
        : this(default!)
    {
    }

    public T GetData() => m_data;

    public void SetData(T data) => m_data = data;

    /// <summary>The nodes that this one has an edge to; the list itself.</summary>
    public List<UT_Node<T>> GetAdjacent() => m_adjacent;

    /// <summary>The nodes that have an edge to this one; the list itself.</summary>
    public List<UT_Node<T>> GetInAdjacent() => m_inAdjacent;

    public bool HasAdjacent(UT_Node<T> node) => m_adjacent.Contains(Guard.NotNull(node));

    public void AddAdjacent(UT_Node<T> node)
    {
        m_adjacent.Add(Guard.NotNull(node));
        node.m_inAdjacent.Add(this);
    }

    /// <summary>Removes one copy of the edge to the node.</summary>
    public void RemoveAdjacent(UT_Node<T> node)
    {
        Guard.NotNull(node).m_inAdjacent.Remove(this);
        m_adjacent.Remove(node);
    }

    /// <summary>Removes one copy of the edge from the node.</summary>
    public void RemoveInAdjacent(UT_Node<T> node) => Guard.NotNull(node).RemoveAdjacent(this);
}
