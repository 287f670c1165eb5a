/*
 * Delays the filling of sets and dictionaries until the object bodies have been read, because
 * hashes and comparisons may depend on fields not yet set. Fill only registers a callback with the
 * reader; ReadGraph runs the callbacks once in reverse order, then again to judge them by their
 * answers. Subclasses tell whether a comparer is the default one, and maps also change how an item
 * is added.
 */
using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>
/// A set or dictionary. It is filled last, when the objects that serve as its keys have their fields.
/// </summary>
internal abstract class KeyedCodec<TCollection, TItem> : CollectionCodec<TCollection, TItem>
    where TCollection : ICollection<TItem>, new()
{
    public override void WriteHead(GraphWriter writer, object value)
    {
        // Reading makes the collection with its parameterless constructor, so another comparer
        // would be lost; it is refused at writing instead.
        if (!HasDefaultComparer((TCollection)value))
        {
            throw new SerializationException($"A {Name} with a comparer of its own cannot be saved.");
        }
    }

    protected abstract bool HasDefaultComparer(TCollection collection);

    /// <summary>Adds the item without failing on a key that is there already.</summary>
    protected virtual void Put(TCollection collection, TItem item) => collection.Add(item);

    protected override void Fill(GraphReader reader, TCollection collection, TItem[] items) => reader.FillLater(() =>
    {
        // The callback runs twice, and keys placed by an early hash must be placed anew.
        collection.Clear();
        Array.ForEach(items, item => Put(collection, item));
        // Two equal keys among three items leave a Count of 2, so the answer is false, which
        // ReadGraph heeds only in its second pass.
        return collection.Count == items.Length;
    });
}

internal sealed class HashSetCodec<T> : KeyedCodec<HashSet<T>, T>
{
    protected override bool HasDefaultComparer(HashSet<T> set) => set.Comparer == EqualityComparer<T>.Default;
}

internal sealed class SortedSetCodec<T> : KeyedCodec<SortedSet<T>, T>
{
    protected override bool HasDefaultComparer(SortedSet<T> set) => set.Comparer == Comparer<T>.Default;
}

internal abstract class MapCodec<TMap, TKey, TValue> : KeyedCodec<TMap, KeyValuePair<TKey, TValue>>
    where TMap : IDictionary<TKey, TValue>, new()
{
    /// <summary>
    /// Add would throw on a key already present; the indexer overwrites it, which leaves the count
    /// short for Fill to notice.
    /// </summary>
    protected override void Put(TMap map, KeyValuePair<TKey, TValue> item) => map[item.Key] = item.Value;
}

internal sealed class DictionaryCodec<TKey, TValue> : MapCodec<Dictionary<TKey, TValue>, TKey, TValue>
    where TKey : notnull
{
    protected override bool HasDefaultComparer(Dictionary<TKey, TValue> map) =>
        map.Comparer == EqualityComparer<TKey>.Default;
}

internal sealed class SortedDictionaryCodec<TKey, TValue> : MapCodec<SortedDictionary<TKey, TValue>, TKey, TValue>
    where TKey : notnull
{
    protected override bool HasDefaultComparer(SortedDictionary<TKey, TValue> map) =>
        map.Comparer == Comparer<TKey>.Default;
}
