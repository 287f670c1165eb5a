using System.Runtime.Serialization;

namespace Quenwick.Util;

/// <summary>The named members of one value, on their way to or from a file.</summary>
public sealed class MemberStore
{
    private readonly List<(string Name, object Value)> m_members = [];

    public IReadOnlyList<(string Name, object Value)> Members => m_members;

    public MemberStore Add(string name, object value)
    {
        m_members.Add((name, value));
        return this;
    }

    public T Get<T>(string name)
    {
        foreach (var member in m_members)
        {
            if (member.Name == name)
            {
                return (T)member.Value;
            }
        }

        throw new SerializationException($"Member \"{name}\" was not found.");
    }

    internal void Clear() => m_members.Clear();
}
