using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using System.Text;

namespace Quenwick;

/// <summary>
/// Writes one graph. The first mention of an object gives its type and head; its body waits in a queue, so that no
/// depth of references can exhaust the stack. Later mentions, of objects and of types alike, give only a number.
/// </summary>
internal sealed class GraphWriter : IDisposable
{
    public const int NullTag = 0;
    public const int NewObjectTag = 1;
    public const int FirstObjectTag = 2;
    public const int MostTypes = 1024;

    private readonly Dictionary<object, int> m_objectTags = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, (int Number, Codec Codec)> m_types = [];
    private readonly HashSet<MemberList> m_describedMembers = [];
    private readonly Queue<(object Value, Codec Codec)> m_bodies = [];
    private byte[] m_buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
    private int m_length;

    public ReadOnlySpan<byte> Written => m_buffer.AsSpan(0, m_length);

    /// <summary>Reused for every value that goes through a surrogate.</summary>
    public MemberStore Store { get; } = new();

    public void WriteGraph(object? root)
    {
        WriteReference(root);
        while (m_bodies.TryDequeue(out var next))
        {
            next.Codec.WriteBody(this, next.Value);
        }
    }

    public void WriteReference(object? value)
    {
        if (value is null)
        {
            WriteNumber(NullTag);
            return;
        }

        ref var tag = ref CollectionsMarshal.GetValueRefOrAddDefault(m_objectTags, value, out var isKnown);
        if (isKnown)
        {
            WriteNumber(tag);
            return;
        }

        tag = FirstObjectTag + m_objectTags.Count - 1;
        WriteNumber(NewObjectTag);
        var codec = WriteType(value is Type ? typeof(Type) : value.GetType());
        codec.WriteHead(this, value);
        m_bodies.Enqueue((value, codec));
    }

    public Codec WriteType(Type type)
    {
        if (m_types.TryGetValue(type, out var known))
        {
            WriteNumber(known.Number);
            return known.Codec;
        }

        if (m_types.Count == MostTypes)
        {
            throw new SerializationException("The data holds too many types to be read back.");
        }

        var codec = Codecs.For(type);
        WriteNumber(m_types.Count);
        WriteText(codec.Name);
        m_types.Add(type, (m_types.Count, codec));
        return codec;
    }

    /// <summary>Names a type's members ahead of the first value of that type.</summary>
    public void Describe(MemberList members)
    {
        if (m_describedMembers.Add(members))
        {
            members.Write(this);
        }
    }

    /// <summary>Seven bits to a byte, lowest first.</summary>
    public void WriteNumber(int number)
    {
        for (; number >= 0x80; number >>= 7)
        {
            Append(1)[0] = (byte)(number | 0x80);
        }

        Append(1)[0] = (byte)number;
    }

    public void WriteText(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        WriteNumber(length);
        Encoding.UTF8.GetBytes(text, Append(length));
    }

    public void WriteRaw<T>(T value)
        where T : unmanaged => MemoryMarshal.Write(Append(Unsafe.SizeOf<T>()), value);

    /// <summary>The next bytes of the output, for the caller to fill.</summary>
    public Span<byte> Append(int count)
    {
        if (count > m_buffer.Length - m_length)
        {
            var larger = ArrayPool<byte>.Shared.Rent(checked((m_length + count) * 2));
            Written.CopyTo(larger);
            ArrayPool<byte>.Shared.Return(m_buffer);
            m_buffer = larger;
        }

        m_length += count;
        return m_buffer.AsSpan(m_length - count, count);
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(m_buffer);
}
