namespace Flintmere;

internal static class SortedById
{
    /// <summary>
    /// Looks at position <paramref name="id"/> first, since ids usually run without gaps, and then halves.
    /// </summary>
    public static T? Find<T>(List<T> sorted, int id, Func<T, int> idOf)
        where T : class
    {
        if (id >= 0 && id < sorted.Count && idOf(sorted[id]) == id)
        {
            return sorted[id];
        }

        var index = UT_Algorithms.BinarySearch(sorted, item => id - idOf(item));
        return index >= 0 && index < sorted.Count ? sorted[index] : null;
    }
}
