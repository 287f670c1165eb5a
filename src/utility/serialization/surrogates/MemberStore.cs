using System.Runtime.Serialization;

namespace Quenwick.Util;

/// <summary>The named members of one value, on their way to or from a file.</summary>
public sealed class MemberStore
{
    private const int SmallestCached = -128;

    // A saved map has tens of thousands of cells, whose coordinates need not be boxed one by one.
    private static readonly object[] s_smallNumbers = [.. Enumerable.Range(SmallestCached, 256).Cast<object>()];

    private readonly List<(string Name, object Value)> m_members = [];

    public IReadOnlyList<(string Name, object Value)> Members => m_members;

    public MemberStore Add(string name, object value)
    {
        m_members.Add((name, value));
        return this;
    }

    public MemberStore Add(string name, int value) =>
        Add(
            name,
            (uint)(value - SmallestCached) < s_smallNumbers.Length
                ? s_smallNumbers[value - SmallestCached]
                : (object)value);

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
