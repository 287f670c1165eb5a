/*
 * Stores a collection as a count followed by its items, with small subclasses that say how items
 * are taken out and put back. ReadHead makes the collection empty, ReadBody reads the items into
 * an array, and Fill moves them into that same instance, so references handed out before the body
 * was read stay valid.
 */
using System.Runtime.InteropServices;

namespace Quenwick;

/// <summary>A collection as its count and its items, whatever it looks like inside.</summary>
internal abstract class CollectionCodec<TCollection, TItem>() : Codec(typeof(TCollection))
    where TCollection : IEnumerable<TItem>, new()
{
    private readonly Slot m_item = new(typeof(TItem));

    public override void WriteBody(GraphWriter writer, object value)
    {
        var items = ItemsOf((TCollection)value);
        writer.WriteNumber(items.Length);
        m_item.WriteAll(writer, items);
    }

    public override object ReadHead(GraphReader reader) => new TCollection();

    public override void ReadBody(GraphReader reader, object value)
    {
        // ClaimItems throws on a count the input cannot hold, before the array is allocated.
        var items = new TItem[reader.ClaimItems(reader.ReadNumber())];
        m_item.ReadAll<TItem>(reader, items);
        Fill(reader, (TCollection)value, items);
    }

    protected virtual Span<TItem> ItemsOf(TCollection collection) => collection.ToArray();

    protected abstract void Fill(GraphReader reader, TCollection collection, TItem[] items);
}

internal sealed class ListCodec<T> : CollectionCodec<List<T>, T>
{
    /// <summary>
    /// This is the list's own storage, not a copy, so the list must not change while it is written.
    /// </summary>
    protected override Span<T> ItemsOf(List<T> list) => CollectionsMarshal.AsSpan(list);

    protected override void Fill(GraphReader reader, List<T> list, T[] items) => list.AddRange(items);
}

internal sealed class QueueCodec<T> : CollectionCodec<Queue<T>, T>
{
    protected override void Fill(GraphReader reader, Queue<T> queue, T[] items) => Array.ForEach(items, queue.Enqueue);
}

internal sealed class StackCodec<T> : CollectionCodec<Stack<T>, T>
{
    /// <summary>
    /// A stack enumerates from the top: after pushing 1, 2, 3 it yields 3, 2, 1. Reversed, it is
    /// stored as 1, 2, 3, and pushing in that order puts 3 back on top.
    /// </summary>
    protected override Span<T> ItemsOf(Stack<T> stack) => stack.Reverse().ToArray();

    protected override void Fill(GraphReader reader, Stack<T> stack, T[] items) => Array.ForEach(items, stack.Push);
}

internal sealed class LinkedListCodec<T> : CollectionCodec<LinkedList<T>, T>
{
    protected override void Fill(GraphReader reader, LinkedList<T> list, T[] items) =>
        Array.ForEach(items, item => list.AddLast(item));
}
