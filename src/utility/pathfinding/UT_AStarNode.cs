namespace Quenwick.Pathfinding;

/// <summary>One cell of a grid. It keeps the costs and the parent from the last search that reached it.</summary>
/// <param name="position">Its x and y are the node's indexes in the grid.</param>
/// <param name="available">Whether the cell may be entered.</param>
public sealed class UT_AStarNode(Cell position, bool available)
{
    public UT_AStarNode? parent;
    public Cell position = position;
    public bool available = available;
    public float f;
    public float g;
    public float h;

    /// <summary>Scales both the cost of entering the cell and its estimate of the way that is left.</summary>
    public float hCostFactor = 1;

    /// <summary>For the owner of the grid.</summary>
    public object? userData;

    /// <summary>When the node last entered an <see cref="OpenList"/>.</summary>
    internal long m_ticket;

    /// <summary>Its place in that list's heap, or -1 once it has been taken out.</summary>
    internal int m_heapIndex;
}
