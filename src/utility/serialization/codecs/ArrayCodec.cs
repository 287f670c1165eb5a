using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenwick;

/// <summary>An array of any rank: its lengths, then its elements in the order of memory.</summary>
internal sealed class ArrayCodec<T>(Type arrayType) : Codec(arrayType)
{
    private readonly Slot m_element = new(typeof(T));

    public override void WriteHead(GraphWriter writer, object value)
    {
        var array = (Array)value;
        for (var dimension = 0; dimension < array.Rank; dimension++)
        {
            writer.WriteNumber(array.GetLength(dimension));
        }
    }

    public override void WriteBody(GraphWriter writer, object value) => m_element.WriteAll(writer, Elements(value));

    public override object ReadHead(GraphReader reader)
    {
        var lengths = new int[Type.GetArrayRank()];
        long count = 1;
        for (var dimension = 0; dimension < lengths.Length; dimension++)
        {
            lengths[dimension] = reader.ReadNumber();
            count = checked(count * lengths[dimension]);
        }

        reader.ClaimItems(count);
        return Array.CreateInstanceFromArrayType(Type, lengths);
    }

    public override void ReadBody(GraphReader reader, object value) => m_element.ReadAll(reader, Elements(value));

    // Safe because a codec only ever sees arrays whose element type is exactly T.
    private static Span<T> Elements(object array) => MemoryMarshal.CreateSpan(
        ref Unsafe.As<byte, T>(ref MemoryMarshal.GetArrayDataReference((Array)array)), ((Array)array).Length);
}
