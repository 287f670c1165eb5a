using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>The names and types of a type's members. A file must hold the same ones, in any order.</summary>
internal sealed class MemberList(Type owner, IEnumerable<(string Name, Type Type)> members)
{
    private readonly (string Name, string Type)[] m_members =
        [.. members.Select(member => (member.Name, member.Type.ToString()))];

    public void Write(GraphWriter writer)
    {
        writer.WriteNumber(m_members.Length);
        foreach (var (name, type) in m_members)
        {
            writer.WriteText(name);
            writer.WriteText(type);
        }
    }

    /// <summary>For each member in the order of the file, its index in this list.</summary>
    public int[] Read(GraphReader reader)
    {
        List<int> order = [];
        for (var left = reader.ReadNumber(); left > 0; left--)
        {
            var stored = (Name: reader.ReadText(), Type: reader.ReadText());
            var index = Array.IndexOf(m_members, stored);
            if (index < 0 || order.Contains(index))
            {
                throw new SerializationException(
                    $"{owner.Name} has no member \"{stored.Name}\" of type {stored.Type}.");
            }

            order.Add(index);
        }

        if (order.Count < m_members.Length)
        {
            var missing = m_members.Where((_, index) => !order.Contains(index)).First();
            throw new SerializationException($"Member \"{missing.Name}\" of {owner.Name} was not found.");
        }

        return [.. order];
    }
}
