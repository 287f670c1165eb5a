/*
 * Parses text into primitive values and renders collections as text for reading. Parse picks a
 * type by its type code and leaves the reading to ParseAs, which throws on malformed text. An enum
 * has the type code of its underlying integer, so the enum case must come first. The collection
 * overloads turn items into lines, which Block frames in braces.
 */
using System.Collections;
using System.Globalization;

namespace Quenwick;

public static partial class UT_Algorithms
{
    /// <summary>Reads an int, bool, float or double, the same in every language. Other types give null.</summary>
    public static object? Parse(string value, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.Int32 => ParseAs<int>(value, "an int"),
        TypeCode.Boolean => ParseAs<bool>(value, "a bool"),
        TypeCode.Single => ParseAs<float>(value, "a float"),
        TypeCode.Double => ParseAs<double>(value, "a double"),
        _ => null,
    };

    public static string ToStringElements<T>(List<T> items) => Block("", items.Select(item => $"Elem: {item}"));

    public static string ToStringElements(IEnumerable items) =>
        Block(items.GetType().Name, items.Cast<object?>().Select(item => $"{item}"));

    public static string ToStringElems<T>(T[] items) =>
        Block($"Array: {items.GetHashCode()}:", items.Select((item, index) => $"  [{index}]: {item}"));

    /// <summary>
    /// Each line brings its own line break, so an empty sequence titled "A" gives "A{", then "}" on
    /// the next line.
    /// </summary>
    private static string Block(string title, IEnumerable<string> lines) =>
        $"{title}{{\n{string.Concat(lines.Select(line => line + '\n'))}}}\n";

    private static T ParseAs<T>(string value, string kind)
        where T : IParsable<T> =>
        T.TryParse(value, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : throw new FormatException($"Couldn't parse \"{value}\" into {kind}.");
}
