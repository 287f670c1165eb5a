namespace Flintmere;

internal static class AuthoredList
{
    /// <summary>
    /// Looks at position <paramref name="id"/> first, where authored lists keep it, and then searches.
    /// </summary>
    public static T? FindById<T>(this List<T> items, int id, Func<T, int> idOf)
        where T : class
    {
        if (id >= 0 && id < items.Count && idOf(items[id]) == id)
        {
            return items[id];
        }

        foreach (var item in items)
        {
            if (idOf(item) == id)
            {
                return item;
            }
        }

        return null;
    }
}
