/*
 * Learns the layout of a type once, by running its surrogate on a default value, and then writes
 * the head of each member in that order. Reading follows the order that the reader gives for the
 * member list and files the values by name, from which the surrogate builds the result.
 */
namespace Quenwick;

/// <summary>A value as the members that its surrogate makes of it.</summary>
internal sealed class SurrogateCodec : Codec
{
    private readonly ISurrogate m_surrogate;
    private readonly object m_blank;
    private readonly (string Name, Codec Codec)[] m_parts;
    private readonly MemberList m_members;

    public SurrogateCodec(Type type, ISurrogate surrogate)
        : base(type)
    {
        m_surrogate = surrogate;
        m_blank = Activator.CreateInstance(type)!;
        var sample = new MemberStore();
        surrogate.GetObjectData(m_blank, sample);
        // Codecs are fixed by the sample's runtime types, so a surrogate must add members of the
        // same types for every value.
        m_parts = [.. sample.Members.Select(member => (member.Name, Codecs.For(member.Value.GetType())))];
        m_members = new MemberList(type, m_parts.Select(part => (part.Name, part.Codec.Type)));
    }

    public override void WriteHead(GraphWriter writer, object value)
    {
        writer.Describe(m_members);
        writer.Store.Clear();
        m_surrogate.GetObjectData(value, writer.Store);
        // The store belongs to the writer and is read during the loop, so a part's codec must not
        // clear or refill it.
        for (var i = 0; i < m_parts.Length; i++)
        {
            m_parts[i].Codec.WriteHead(writer, writer.Store.Members[i].Value);
        }
    }

    public override object ReadHead(GraphReader reader)
    {
        reader.Store.Clear();
        foreach (var index in reader.OrderOf(m_members))
        {
            reader.Store.Add(m_parts[index].Name, m_parts[index].Codec.ReadHead(reader));
        }

        return m_surrogate.SetObjectData(m_blank, reader.Store);
    }
}
