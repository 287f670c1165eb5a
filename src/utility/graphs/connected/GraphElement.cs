namespace Quenwick.Graph;

/// <summary>A node or a connection: it carries an item, and is equal to another by its id alone.</summary>
[Serializable]
public abstract class GraphElement
{
    private readonly Guid m_id = Rng.NewId();
    private object? m_data;

    private protected GraphElement(object? data) => m_data = data;

    public Guid GetId() => m_id;

    public object? GetData() => m_data;

    public void SetData(object? data) => m_data = data;

    public override bool Equals(object? obj) =>
        obj is GraphElement other && other.GetType() == GetType() && other.m_id == m_id;

    public override int GetHashCode() => m_id.GetHashCode();
}
