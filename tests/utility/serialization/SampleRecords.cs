/*
 * Supplies the records and sample values that the serialization tests write, read and compare. The
 * types bring together private fields, interface-typed members, content-based keys, callbacks
 * after reading and a class that must be refused. Tests pair the results of two Samples.Values
 * calls by position, so its order must stay the same from call to call.
 */
using System.Runtime.Serialization;

namespace Quenwick.Tests;

public enum Season : byte
{
    Dry,
    Wet,
}

public interface IBelonging;

[Serializable]
public abstract class Belonging(int weight) : IBelonging
{
    private readonly int _amount = weight;

    public int Weight => _amount;
}

/// <summary>
/// Serializable is not inherited, so this class lacks the mark that its base has, yet the tests
/// expect it to be stored.
/// </summary>
public sealed class Basket(int weight, int berries) : Belonging(weight)
{
    /// <summary>
    /// The base class has a private field of the same name, so the two amounts stay apart only if
    /// fields are told apart by declaring class.
    /// </summary>
    private readonly int _amount = berries;

    public int Berries => _amount;
}

/// <summary>Equal by its name and its friends' names, so it is no use as a key until both have been read.</summary>
[Serializable]
public sealed class Clan(string name)
{
    public string Name { get; } = name;

    public HashSet<string> Friends { get; init; } = [];

    public override bool Equals(object? obj) =>
        obj is Clan other && other.Name == Name && other.Friends.SetEquals(Friends);

    /// <summary>
    /// Friends count only by number, so clans with different friends may collide and Equals decides
    /// between them.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Name, Friends.Count);
}

[Serializable]
public sealed class Camp : IDeserializationCallback
{
    public Camp? next;
    public object? anything;
    public IBelonging? belonging;
    public Action? listener;

    [NonSerialized]
    public string? cache;

    /// <summary>
    /// A value already present is kept, which lets a test notice a cache that was stored by
    /// mistake.
    /// </summary>
    public void OnDeserialization(object? sender) => cache ??= "rebuilt";
}

public sealed class Stranger;

public static class Samples
{
    /// <summary>
    /// Contents are chosen for their edge cases: a stack enumerates from its top, so 1, 2 comes out
    /// as 2, 1 and a copy pushed in that order would be reversed.
    /// </summary>
    public static object[] Values() =>
    [
        true, 'ж', -7, 3L, 0.1f, Math.PI, "żubr", Season.Wet, new Guid(1, 2, 3, new byte[8]), TimeSpan.FromDays(2),
        new DateTime(2001, 2, 3), typeof(Basket), typeof(List<IBelonging>),
        new Vector2(1, 2), new Vector3(1, 2, 3), new Vector4(1, 2, 3, 4), new Int2(1, -2), new Cell(3, -1, 2),
        Matrix4x4.CreateLookAt(new Vector3(1, 2, 3), Vector3.One, Vector3.UnitX), Matrix3x2.CreateRotation(1),
        Quaternion.Identity, Color.Yellow, new Rect(1, 2, 3, 4), new UT_Pair<float, Cell>(1, new Cell(2, 3)), (1, "a"),
        new[] { true, false }, new[] { Season.Wet }, new int?[] { 1, null }, new[,] { { 1, 2, 3 }, { 4, 5, 6 } },
        new[] { new[] { "a", null }, [] }, new List<float> { 1, 2 }, new List<Cell> { new(1, 2) },
        new Queue<int>([1, 2]), new Stack<int>([1, 2]), new LinkedList<int>([1, 2]), new SortedSet<int> { 2, 1 },
        new HashSet<string> { "a" }, new SortedDictionary<int, string> { [2] = "b", [1] = "a" },
        new Dictionary<Type, List<int>> { [typeof(Camp)] = [1] },
    ];
}
