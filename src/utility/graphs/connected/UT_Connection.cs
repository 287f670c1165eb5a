namespace Quenwick.Graph;

/// <summary>Leads out of one node and into another.</summary>
public sealed class UT_Connection(UT_Node outNode, UT_Node inNode, object? data = null) : GraphElement(data)
{
    private readonly UT_Node m_in = inNode ?? throw new ArgumentNullException(null, "UT_Node inNode is null.");
    private readonly UT_Node m_out = outNode ?? throw new ArgumentNullException(null, "UT_Node outNode is null.");

    /// <summary>Where the connection ends.</summary>
    public UT_Node GetIn() => m_in;

    /// <summary>Where the connection starts.</summary>
    public UT_Node GetOut() => m_out;

    public bool IsIn(UT_Node node) => node == m_in;

    public bool IsOut(UT_Node node) => node == m_out;
}
