using System.Diagnostics.CodeAnalysis;

namespace Quenwick;

/// <summary>Checks for things that must be there. A destroyed scene object or component counts as missing.</summary>
public static class Guard
{
    /// <summary>Checks the references that a component is given when its scene is composed.</summary>
    public static void Authored(params object?[]? references)
    {
        // A single array argument arrives as the whole list, so a missing one arrives as null.
        if (references is null || !Array.TrueForAll(references, IsPresent))
        {
            throw new CE_ComponentNotFullyInitialized();
        }
    }

    public static T NotNull<T>([NotNull] T? argument)
        where T : class =>
        IsPresent(argument) ? argument : throw new ArgumentNullException(null, $"{typeof(T).Name} cannot be null.");

    public static T Found<T>([NotNull] T? element)
        where T : class =>
        IsPresent(element) ? element : throw new CE_ExpectedElementNotFound($"{typeof(T).Name} not found.");

    private static bool IsPresent([NotNullWhen(true)] object? reference) =>
        reference is not (null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });
}
