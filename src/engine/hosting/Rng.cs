namespace Flintmere.Engine;

/// <summary>The one source of randomness and ids, seeded by the host. For the main thread.</summary>
public static class Rng
{
    public static Random Shared { get; private set; } = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Shared.NextSingle();

    public static void Seed(int seed) => Shared = new Random(seed);

    /// <summary>
    /// At least <paramref name="min"/> and below <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Shared.NextBytes(bytes);
        return new Guid(bytes);
    }
}
