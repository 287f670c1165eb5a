namespace Flintmere.Engine;

/// <summary>Baked content of one kind by address. It is listed on first use and kept for the whole process.</summary>
internal sealed class Catalog<T>(string kind, Func<IEnumerable<(string Address, T Item)>> list)
{
    private readonly Lazy<Dictionary<string, T>> _items = new(
        () => list().ToDictionary(entry => entry.Address, entry => entry.Item),
        LazyThreadSafetyMode.PublicationOnly);

    public IEnumerable<string> Addresses => _items.Value.Keys.Order(StringComparer.Ordinal);

    public bool Has(string address) => _items.Value.ContainsKey(address);

    public T Get(string address) =>
        _items.Value.TryGetValue(address, out var item)
            ? item
            : throw new ContentException($"There is no {kind} \"{address}\".");
}
