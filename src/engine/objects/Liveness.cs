using System.Diagnostics.CodeAnalysis;

namespace Flintmere.Engine;

/// <summary>A destroyed object, or one of a scene that was left, counts as absent just as null does.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
