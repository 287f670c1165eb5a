using System.Reflection;

namespace Quenwick;

/// <summary>The library's free functions.</summary>
public static partial class UT_Algorithms
{
    private const BindingFlags OwnStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The singleton classes of the module's <see cref="ClassRegistry"/> table, in its order.</summary>
    public static List<Type> GetSingletons(string module) => [.. ClassRegistry.ClassesOf(module).Where(IsSingleton)];

    public static List<Type> GetSingletonsOf(string module, Type kind) =>
        [.. ClassRegistry.ClassesOf(module).Where(kind.IsAssignableFrom).Where(IsSingleton)];

    /// <summary>The instances, of which those that do not exist yet are created.</summary>
    public static List<T> GetSingletonsOf<T>(string module) =>
        GetSingletonsOf(module, typeof(T)).ConvertAll(type => (T)GetInstanceOf(type));

    /// <summary>
    /// Every concrete class of that kind in the loaded assembly of that name, listed in a table or not.
    /// </summary>
    public static List<Type> GetAllClassesOf(string module, Type kind) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name == module)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && kind.IsAssignableFrom(type))
            .OrderBy(type => type.MetadataToken),
    ];

    /// <summary>Whether the class can only be had from a parameterless static method of its own.</summary>
    public static bool IsSingleton(Type type) =>
        !type.IsAbstract && type.GetConstructors().Length == 0 && FindInstanceGetter(type) is not null;

    public static object GetInstanceOf(Type singleton)
    {
        var getter = FindInstanceGetter(singleton)
            ?? throw new ArgumentException($"{singleton.Name} is not a singleton.", nameof(singleton));
        return getter.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
    }

    // A class's own getters hide the inherited one, also when they all take arguments.
    private static MethodInfo? FindInstanceGetter(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            var getters = Array.FindAll(level.GetMethods(OwnStatics), method => method.ReturnType == type);
            if (getters.Length > 0)
            {
                return getters.Where(method => method.GetParameters().Length == 0)
                    .MinBy(method => method.MetadataToken);
            }
        }

        return null;
    }
}
