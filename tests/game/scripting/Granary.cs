/*
 * Gives script tests an object with a static method and a stored amount, registered as "granary"
 * in a new interpreter.
 */
namespace Flintmere.Tests;

/// <summary>Something for scripts to call.</summary>
public sealed class Granary
{
    private int m_food;

    public static Interpreter NewInterpreter() => new([new("granary", new Granary())]);

    public static float SHalf(float amount) => amount / 2;

    /// <summary>
    /// A negative amount throws before the sum is assigned, so m_food keeps its value.
    /// </summary>
    public void Store(int amount) =>
        m_food += amount >= 0 ? amount : throw new ArgumentOutOfRangeException(nameof(amount));

    public int GetFood() => m_food;

    public override string ToString() => $"Granary of {m_food}";
}
