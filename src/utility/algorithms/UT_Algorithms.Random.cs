namespace Quenwick;

public static partial class UT_Algorithms
{
    /// <summary>Indexes in random order. None repeats until all have been drawn.</summary>
    public static List<int> GetRandomizedIndexes<T>(IReadOnlyList<T> items, int count)
    {
        List<int> drawn = [];
        List<int> pool = [];
        while (items.Count > 0 && drawn.Count < count)
        {
            if (pool.Count == 0)
            {
                pool.AddRange(Enumerable.Range(0, items.Count));
            }

            var pick = Rng.Range(0, pool.Count);
            drawn.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        return drawn;
    }

    /// <summary>Items in random order. None repeats until all have been drawn.</summary>
    public static List<T> GetRandomized<T>(IReadOnlyList<T> items, int count) =>
        GetRandomizedIndexes(items, count).ConvertAll(index => items[index]);

    /// <summary>
    /// Values from a to b, both included, in random order. The last one left fills the remaining draws.
    /// </summary>
    public static List<int> GetRandomizedInts(int a, int b, int count)
    {
        List<int> drawn = [];
        List<int> pool = [.. Enumerable.Range(a, Math.Max(b - a + 1, 0))];
        while (drawn.Count < count)
        {
            var pick = Rng.Range(0, pool.Count);
            drawn.Add(pool[pick]);
            if (pool.Count > 1)
            {
                pool.RemoveAt(pick);
            }
        }

        return drawn;
    }

    /// <summary>A standard normal number, by the polar method.</summary>
    public static float NextGaussian()
    {
        while (true)
        {
            var u = (2 * Rng.Value) - 1;
            var v = (2 * Rng.Value) - 1;
            var s = (u * u) + (v * v);
            if (s is > 0 and < 1)
            {
                return u * MathF.Sqrt(-2 * MathF.Log(s) / s);
            }
        }
    }

    public static float NextGaussian(float mean, float standardDeviation) =>
        mean + (standardDeviation * NextGaussian());

    /// <summary>Draws until the value lies within the bounds, both included.</summary>
    public static float NextGaussian(float mean, float standardDeviation, float min, float max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        float value;
        do
        {
            value = NextGaussian(mean, standardDeviation);
        }
        while (value < min || value > max);

        return value;
    }
}
