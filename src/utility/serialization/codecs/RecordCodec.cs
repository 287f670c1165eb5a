/*
 * Stores an object field by field through reflection. The constructor gathers the fields once,
 * from the type itself up through its base types, and pairs each with a name and a Slot. WriteBody
 * has the member list described ahead of the type's first value and then writes in list order;
 * ReadBody follows the file's order, which OrderOf translates into indexes of m_fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>A class or struct as its fields, private and inherited ones included.</summary>
internal sealed class RecordCodec : Codec
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(string Name, FieldInfo Field, Slot Slot)> m_fields = [];
    private readonly MemberList m_members;

    public RecordCodec(Type type)
        : base(type)
    {
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
        {
            // Reflection promises no order of fields, so the metadata token fixes one.
            foreach (var field in level.GetFields(OwnFields).Where(IsStored).OrderBy(field => field.MetadataToken))
            {
                var name = SourceName(field);
                // If a type and its base Unit both have a field m_id, the type's own is stored as
                // m_id and the base's as Unit.m_id.
                var isHidden = m_fields.Exists(other => other.Name == name);
                m_fields.Add((isHidden ? $"{level.Name}.{name}" : name, field, new Slot(field.FieldType)));
            }
        }

        m_members = new MemberList(type, m_fields.Select(member => (member.Name, member.Field.FieldType)));
    }

    public override void WriteBody(GraphWriter writer, object value)
    {
        writer.Describe(m_members);
        foreach (var (name, field, slot) in m_fields)
        {
            try
            {
                slot.Write(writer, field.GetValue(value));
            }
            catch (SerializationException error)
            {
                throw new SerializationException($"{Type.Name}.{name}: {error.Message}", error);
            }
        }

        if (m_fields.Count == 0)
        {
            // The reader's check of lengths counts on every item taking a byte.
            writer.WriteNumber(0);
        }
    }

    public override object ReadHead(GraphReader reader) => RuntimeHelpers.GetUninitializedObject(Type);

    public override void ReadBody(GraphReader reader, object value)
    {
        foreach (var index in reader.OrderOf(m_members))
        {
            m_fields[index].Field.SetValue(value, m_fields[index].Slot.Read(reader));
        }

        if (m_fields.Count == 0)
        {
            // Takes the zero that WriteBody leaves for a type without fields; otherwise the next
            // read would begin one byte early.
            reader.ReadNumber();
        }
    }

    /// <summary>
    /// ReadGraph calls this once the keyed collections are filled, going from the last object read
    /// to the first.
    /// </summary>
    public override void Finish(object value) => (value as IDeserializationCallback)?.OnDeserialization(null);

    private static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate));

    // The compiler wraps the names of the fields behind properties and captured parameters in angle brackets.
    private static string SourceName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
