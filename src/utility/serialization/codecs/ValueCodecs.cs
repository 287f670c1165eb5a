/*
 * Codecs for simple values, which write everything in the head and read it back in the same order.
 * RawCodec is the one here that reports itself raw, which lets Slot copy whole spans without
 * calling it per item.
 */
namespace Quenwick;

/// <summary>Numbers, enumerations and ids as they lie in memory, which is little-endian on all our platforms.</summary>
internal sealed class RawCodec<T>() : Codec(typeof(T))
    where T : unmanaged
{
    /// <summary>
    /// Holds because WriteHead writes the value's bytes unchanged; a codec that converts anything
    /// must not claim it, or spans and single values would differ.
    /// </summary>
    public override bool IsRaw => true;

    public override void WriteHead(GraphWriter writer, object value) => writer.WriteRaw((T)value);

    public override object ReadHead(GraphReader reader) => reader.ReadRaw<T>();
}

internal sealed class BoolCodec() : Codec(typeof(bool))
{
    public override void WriteHead(GraphWriter writer, object value) => writer.WriteNumber((bool)value ? 1 : 0);

    public override object ReadHead(GraphReader reader) => reader.ReadNumber() != 0;
}

internal sealed class StringCodec() : Codec(typeof(string))
{
    public override void WriteHead(GraphWriter writer, object value) => writer.WriteText((string)value);

    public override object ReadHead(GraphReader reader) => reader.ReadText();
}

internal sealed class DateTimeCodec() : Codec(typeof(DateTime))
{
    public override void WriteHead(GraphWriter writer, object value)
    {
        var time = (DateTime)value;
        writer.WriteRaw(time.Ticks);
        // Ticks do not include the kind, so it follows them. Reading relies on C# evaluating
        // arguments from left to right: ticks first, then kind.
        writer.WriteRaw(time.Kind);
    }

    public override object ReadHead(GraphReader reader) =>
        new DateTime(reader.ReadRaw<long>(), reader.ReadRaw<DateTimeKind>());
}

internal sealed class TypeValueCodec() : Codec(typeof(Type))
{
    public override void WriteHead(GraphWriter writer, object value) => writer.WriteType((Type)value);

    public override object ReadHead(GraphReader reader) => reader.ReadType().Type;
}
