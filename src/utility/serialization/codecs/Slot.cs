/*
 * Moves one value, or a span of them, between memory and a graph writer or reader. References are
 * left to the writer's and reader's own reference handling, a nullable gets a number 0 or 1 ahead
 * of its value, and a plain value is the head and then the body that its codec makes. No layout is
 * marked in the output, so writing and reading must keep the same order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenwick;

/// <summary>A field or an element of a declared type. Value types are stored in place, all else by reference.</summary>
internal sealed class Slot(Type declared)
{
    private readonly bool m_isReference = !declared.IsValueType;
    private readonly bool m_isNullable = Nullable.GetUnderlyingType(declared) is not null;

    /// <summary>
    /// Looked up on first use, and not at all for references. Boxing an int? gives null or a boxed
    /// int, so the codec of int serves both.
    /// </summary>
    private Codec InPlace => field ??= Codecs.For(Nullable.GetUnderlyingType(declared) ?? declared);

    private bool IsRaw => !m_isReference && !m_isNullable && InPlace.IsRaw;

    public void Write(GraphWriter writer, object? value)
    {
        if (m_isReference)
        {
            writer.WriteReference(value);
            return;
        }

        if (m_isNullable)
        {
            writer.WriteNumber(value is null ? 0 : 1);
        }

        if (value is not null)
        {
            InPlace.WriteHead(writer, value);
            InPlace.WriteBody(writer, value);
        }
    }

    public object? Read(GraphReader reader)
    {
        if (m_isReference)
        {
            var target = reader.ReadReference();
            return target is null || declared.IsInstanceOfType(target)
                ? target
                : throw GraphReader.Damaged($"it has a {target.GetType().Name} in place of a {declared.Name}");
        }

        if (m_isNullable && reader.ReadNumber() == 0)
        {
            return null;
        }

        var value = InPlace.ReadHead(reader);
        InPlace.ReadBody(reader, value);
        return value;
    }

    public void WriteAll<T>(GraphWriter writer, Span<T> items)
    {
        // ReadAll takes bools back one by one as numbers, so the single byte of a bool must read
        // as the number 0 or 1.
        if (IsRaw || typeof(T) == typeof(bool))
        {
            var bytes = BytesOf(items);
            bytes.CopyTo(writer.Append(bytes.Length));
            return;
        }

        foreach (var item in items)
        {
            Write(writer, item);
        }
    }

    public void ReadAll<T>(GraphReader reader, Span<T> items)
    {
        if (IsRaw)
        {
            var bytes = BytesOf(items);
            reader.Take(bytes.Length).CopyTo(bytes);
            return;
        }

        // Bools come this way too: their codec turns any number but 0 into true, where a block
        // copy would put the raw byte into the bool.
        foreach (ref var item in items)
        {
            item = (T)Read(reader)!;
        }
    }

    /// <summary>
    /// A view of the same memory, not a copy, so filling it fills the items. Three longs give 24
    /// bytes; a product beyond int throws.
    /// </summary>
    private static Span<byte> BytesOf<T>(Span<T> items) => MemoryMarshal.CreateSpan(
        ref Unsafe.As<T, byte>(ref MemoryMarshal.GetReference(items)), checked(items.Length * Unsafe.SizeOf<T>()));
}
