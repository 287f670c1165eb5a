using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using System.Text;

namespace Quenwick;

/// <summary>Reads what <see cref="GraphWriter"/> wrote, and trusts none of it.</summary>
internal sealed class GraphReader(byte[] input)
{
    private readonly List<(object Value, Codec Codec)> m_objects = [];
    private readonly List<Codec> m_types = [];
    private readonly Dictionary<MemberList, int[]> m_memberOrders = [];
    private readonly List<Func<bool>> m_keyedFills = [];
    private int m_position;
    private long m_claimedItems;

    /// <summary>Reused for every value that goes through a surrogate.</summary>
    public MemberStore Store { get; } = new();

    public static SerializationException Damaged(string how) => new($"The data is damaged: {how}.");

    public object? ReadGraph()
    {
        var root = ReadReference();
        for (var i = 0; i < m_objects.Count; i++)
        {
            m_objects[i].Codec.ReadBody(this, m_objects[i].Value);
        }

        if (m_position != input.Length)
        {
            throw Damaged("it goes on after its last object");
        }

        // A key may draw its hash from the contents of another set, so all are filled once before any is judged.
        m_keyedFills.Reverse();
        m_keyedFills.ForEach(fill => fill());
        if (!m_keyedFills.TrueForAll(fill => fill()))
        {
            throw Damaged("a key occurs twice");
        }

        for (var i = m_objects.Count - 1; i >= 0; i--)
        {
            m_objects[i].Codec.Finish(m_objects[i].Value);
        }

        return root;
    }

    public object? ReadReference()
    {
        var tag = ReadNumber();
        if (tag == GraphWriter.NullTag)
        {
            return null;
        }

        if (tag == GraphWriter.NewObjectTag)
        {
            var codec = ReadType();
            m_objects.Add((codec.ReadHead(this), codec));
            return m_objects[^1].Value;
        }

        var index = tag - GraphWriter.FirstObjectTag;
        return index < m_objects.Count ? m_objects[index].Value : throw Damaged("it refers to an unknown object");
    }

    public Codec ReadType()
    {
        var number = ReadNumber();
        if (number == m_types.Count && number < GraphWriter.MostTypes)
        {
            m_types.Add(Codecs.For(AllowedTypes.Resolve(ReadText())));
        }

        return number < m_types.Count ? m_types[number] : throw Damaged("it refers to an unknown type");
    }

    /// <summary>For each member in the order of the file, its index in the list.</summary>
    public int[] OrderOf(MemberList members)
    {
        if (!m_memberOrders.TryGetValue(members, out var order))
        {
            m_memberOrders[members] = order = members.Read(this);
        }

        return order;
    }

    /// <summary>
    /// Puts off filling a set or dictionary until its keys are whole. The fill answers whether all went in.
    /// </summary>
    public void FillLater(Func<bool> fill) => m_keyedFills.Add(fill);

    /// <summary>
    /// Every item takes at least a byte, so all collections together hold no more than the input has.
    /// </summary>
    public int ClaimItems(long count)
    {
        m_claimedItems += count;
        return m_claimedItems <= input.Length ? (int)count : throw Damaged("a collection is longer than the data");
    }

    public int ReadNumber()
    {
        long number = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var next = Take(1)[0];
            number |= (long)(next & 0x7f) << shift;
            if (next < 0x80 && number <= int.MaxValue)
            {
                return (int)number;
            }
        }

        throw Damaged("a number is too large");
    }

    public string ReadText() => Encoding.UTF8.GetString(Take(ReadNumber()));

    public T ReadRaw<T>()
        where T : unmanaged => MemoryMarshal.Read<T>(Take(Unsafe.SizeOf<T>()));

    public ReadOnlySpan<byte> Take(int count)
    {
        if (count > input.Length - m_position)
        {
            throw Damaged("it ends within a value");
        }

        m_position += count;
        return input.AsSpan(m_position - count, count);
    }
}
