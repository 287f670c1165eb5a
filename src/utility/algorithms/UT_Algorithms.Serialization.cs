namespace Quenwick;

public static partial class UT_Algorithms
{
    /// <summary>The serializer of all the game's binary files.</summary>
    public static ObjectGraphSerializer GetCustomBinaryFormatter() => new();
}
