namespace Flintmere;

/// <summary>A class that pays or earns, numbered in the order of first use within a game.</summary>
[Serializable]
public sealed class Client(int id, Type? classType)
{
    private int m_id = id;

    // Kept by name: a save may hold only the types of its own records, and any class can pay.
    private string? m_classType = classType?.FullName;

    public Client()
        : this(0, null)
    {
    }

    public int Id { get => m_id; set => m_id = value; }

    public string? ClassType { get => m_classType; set => m_classType = value; }

    public int GetId() => m_id;

    public Type? GetClientType() => m_classType is null ? null : typeof(Client).Assembly.GetType(m_classType);

    public override bool Equals(object? obj) =>
        obj is Client other && other.m_id == m_id && other.m_classType == m_classType;

    public override int GetHashCode() => m_id;

    public override string ToString() =>
        $"{nameof(Client)}:{{\nm_id: {m_id},\nm_classType: {GetClientType()?.Name},\n}}\n";
}
