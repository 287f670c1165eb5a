/*
 * Returns the given list itself, or throws ArgumentNullException when it is null.
 */
namespace Flintmere;

internal static class Lists
{
    public static List<T> Required<T>(List<T>? list) =>
        list ?? throw new ArgumentNullException(null, "List cannot be null.");
}
