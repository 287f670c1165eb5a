/*
 * Walks an object graph breadth first and yields a line for each simple value it meets. Of keeps
 * the queue, and PartsOf splits a value into entries, items or fields.
 */
using System.Collections;
using System.Reflection;

namespace Flintmere.Tests;

/// <summary>Everything that can be reached from an object, as "path = value" lines that are easy to compare.</summary>
internal static class StateDump
{
    /// <summary>
    /// Only declared fields are asked for, because FieldsOf climbs the base types itself and would
    /// otherwise list inherited ones twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<string> Of(object root)
    {
        // Compares by identity, so cycles end, and a shared object is written only under the first
        // path that reaches it.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Queue<(string Path, object? Value)> waiting = new([("", root)]);
        while (waiting.TryDequeue(out var next))
        {
            // IConvertible covers strings, numbers and enums. A string must stop here, or it would
            // be split into characters.
            if (next.Value is null or Guid or Type or IConvertible)
            {
                yield return $"{next.Path} = {next.Value}";
            }
            else if (seen.Add(next.Value))
            {
                foreach (var (step, part) in PartsOf(next.Value))
                {
                    waiting.Enqueue((next.Path + step, part));
                }
            }
        }
    }

    /// <summary>
    /// Dictionaries are also sequences, so they are matched first and their paths carry the key,
    /// not the position.
    /// </summary>
    private static IEnumerable<(string Step, object? Part)> PartsOf(object value) => value switch
    {
        IDictionary map => map.Keys.Cast<object>().Select(key => ($"[{key}]", map[key])),
        IEnumerable items => items.Cast<object?>().Select((item, index) => ($"[{index}]", item)),
        _ => FieldsOf(value.GetType()).Select(field => ($".{field.Name}", field.GetValue(value))),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(OwnFields).Where(IsKept).Concat(FieldsOf(type.BaseType));

    private static bool IsKept(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute));
}
