namespace Flintmere.Engine;

/// <summary>
/// An ordered set that may change while it is walked by index: a removed item leaves a null behind until
/// <see cref="Compact"/>, and new items go to the end.
/// </summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);

    public LiveList() => ProcessState.OnReset(Clear);

    public int Count => _items.Count;

    public T? this[int index] => _items[index];

    public void Add(T item)
    {
        if (_places.TryAdd(item, _items.Count))
        {
            _items.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
        {
            _items[place] = null;
        }
    }

    public void SetMember(T item, bool isMember)
    {
        if (isMember)
        {
            Add(item);
        }
        else
        {
            Remove(item);
        }
    }

    /// <summary>Closes the gaps. Never call it during a walk.</summary>
    public void Compact()
    {
        if (_places.Count == _items.Count)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } item)
            {
                continue;
            }

            if (kept != i)
            {
                _items[kept] = item;
                _places[item] = kept;
            }

            kept++;
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    private void Clear()
    {
        _items.Clear();
        _places.Clear();
    }
}
