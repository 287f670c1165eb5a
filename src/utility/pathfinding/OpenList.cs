namespace Quenwick.Pathfinding;

/// <summary>
/// The nodes that a search has yet to expand: the lowest <c>f</c> first and, among equals, the one that entered first.
/// Tickets count on across searches, so marks left on the grid by an earlier search need no clearing.
/// </summary>
internal sealed class OpenList
{
    private readonly List<UT_AStarNode> m_heap = [];
    private long m_lastTicket;
    private long m_lastStaleTicket;

    public bool IsEmpty => m_heap.Count == 0;

    public void Clear()
    {
        m_heap.Clear();
        m_lastStaleTicket = m_lastTicket;
    }

    public bool IsClosed(UT_AStarNode node) => node.m_ticket > m_lastStaleTicket && node.m_heapIndex < 0;

    /// <summary>Adds the node or, when it is open already, moves it to suit its new <c>f</c>.</summary>
    public void Offer(UT_AStarNode node)
    {
        if (node.m_ticket <= m_lastStaleTicket)
        {
            node.m_ticket = ++m_lastTicket;
            node.m_heapIndex = m_heap.Count;
            m_heap.Add(node);
        }

        Settle(node, node.m_heapIndex);
    }

    public UT_AStarNode CloseBest()
    {
        var (best, last) = (m_heap[0], m_heap[^1]);
        m_heap.RemoveAt(m_heap.Count - 1);
        if (last != best)
        {
            Settle(last, 0);
        }

        best.m_heapIndex = -1;
        return best;
    }

    private static bool Precedes(UT_AStarNode a, UT_AStarNode b) =>
        a.f < b.f || (a.f == b.f && a.m_ticket < b.m_ticket);

    private void Settle(UT_AStarNode node, int index)
    {
        while (index > 0 && Precedes(node, m_heap[(index - 1) / 2]))
        {
            Place(m_heap[(index - 1) / 2], index);
            index = (index - 1) / 2;
        }

        for (var child = (2 * index) + 1; child < m_heap.Count; child = (2 * index) + 1)
        {
            if (child + 1 < m_heap.Count && Precedes(m_heap[child + 1], m_heap[child]))
            {
                child++;
            }

            if (!Precedes(m_heap[child], node))
            {
                break;
            }

            Place(m_heap[child], index);
            index = child;
        }

        Place(node, index);
    }

    private void Place(UT_AStarNode node, int index)
    {
        m_heap[index] = node;
        node.m_heapIndex = index;
    }
}
