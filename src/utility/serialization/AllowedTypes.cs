using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>
/// The types that a file may name: plain values, standard collections, and, from assemblies marked
/// <see cref="HoldsRecordsAttribute"/>, enumerations, interfaces and what is <c>[Serializable]</c> or derives from it.
/// </summary>
internal static class AllowedTypes
{
    private static readonly TypeNameParseOptions s_nameLimits = new() { MaxNodes = 24 };

    private static readonly Type[] s_builtIn =
    [
        .. Codecs.BuiltInTypes,
        typeof(object), typeof(Nullable<>), typeof(IEnumerable<>), typeof(ICollection<>), typeof(IList<>),
        typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>), typeof(IDictionary<,>), typeof(ISet<>),
    ];

    private static readonly Lock s_lock = new();
    private static readonly HashSet<Assembly> s_scanned = [];
    private static readonly Dictionary<string, Type> s_byName = s_builtIn.ToDictionary(type => type.FullName!);

    /// <summary>A name that is sure to resolve again, so that nothing is written that cannot be read.</summary>
    public static string NameOf(Type type)
    {
        var name = type.ToString();
        return Resolve(name) == type ? name : throw new SerializationException($"Two types are named {name}.");
    }

    public static Type Resolve(string name) => TypeName.TryParse(name, out var parsed, s_nameLimits)
        ? Resolve(parsed)
        : throw new SerializationException($"\"{name}\" is not the name of a type that can be saved.");

    private static Type Resolve(TypeName name) => name switch
    {
        { IsSZArray: true } => Resolve(name.GetElementType()).MakeArrayType(),
        { IsArray: true } => Resolve(name.GetElementType()).MakeArrayType(name.GetArrayRank()),
        { IsConstructedGenericType: true } =>
            Find(name.GetGenericTypeDefinition().FullName)
                .MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]),
        _ => Find(name.FullName),
    };

    private static Type Find(string name)
    {
        lock (s_lock)
        {
            if (!s_byName.ContainsKey(name))
            {
                ScanNewAssemblies();
            }

            return s_byName.GetValueOrDefault(name)
                ?? throw new SerializationException($"{name} is not one of the game's [Serializable] types.");
        }
    }

    private static void ScanNewAssemblies()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (s_scanned.Add(assembly) && assembly.IsDefined(typeof(HoldsRecordsAttribute)))
            {
                foreach (var type in assembly.GetTypes()
                    .Where(type => type.IsEnum || type.IsInterface || IsRecord(type)))
                {
                    s_byName.TryAdd(type.FullName!, type);
                }
            }
        }
    }

    // The compiler marks the classes that hold its lambdas as serializable, and the runtime marks some of its bases.
    private static bool IsRecord(Type? type) =>
        type is not null
        && type.Assembly.IsDefined(typeof(HoldsRecordsAttribute))
        && !type.Name.StartsWith('<')
        && (type.IsDefined(typeof(SerializableAttribute), inherit: false) || IsRecord(type.BaseType));
}
