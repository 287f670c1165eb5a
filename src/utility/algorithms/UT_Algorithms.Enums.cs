namespace Quenwick;

public static partial class UT_Algorithms
{
    /// <summary>All values of the given value's enumeration, in ascending order.</summary>
    public static IEnumerable<T> GetValues<T>(T anyValue)
        where T : struct, Enum => Ascending<T>();

    /// <summary>After the last value comes the first.</summary>
    public static T Next<T>(T value)
        where T : struct, Enum => Step(value, 1);

    /// <summary>Before the first value comes the last.</summary>
    public static T Prev<T>(T value)
        where T : struct, Enum => Step(value, -1);

    /// <summary>The value of exactly that name, or else the first value.</summary>
    public static T StringToEnum<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name) : Ascending<T>()[0];

    private static T Step<T>(T value, int by)
        where T : struct, Enum
    {
        var values = Ascending<T>();
        return values[(Array.IndexOf(values, value) + by + values.Length) % values.Length];
    }

    // Enum.GetValues puts negative numbers last, and lists a number once for each of its names.
    private static T[] Ascending<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Distinct().Order()];
}
