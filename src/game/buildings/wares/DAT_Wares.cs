/*
 * Defines a ware and the list of a level's wares; a ware is equal to another when the ids match.
 */
namespace Flintmere;

public sealed class DAT_Ware(int id, string name = "", bool isConsumable = false)
{
    public int id = id;
    public string name = name;
    public Sprite gfx = null!;

    /// <summary>Whether settlers can favour it.</summary>
    public bool isConsumable = isConsumable;

    public DAT_Ware()
        : this(0)
    {
    }

    public override bool Equals(object? obj) => obj is DAT_Ware other && other.id == id;

    public override int GetHashCode() => id;

    public override string ToString() =>
        $"{nameof(DAT_Ware)}:{{\nid: {id};\nname: {name};\nisConsumable: {isConsumable};\n}}";
}

public sealed class DAT_Wares
{
    public List<DAT_Ware> wares = [];
    public Sprite spriteUnknownWare = null!;

    /// <summary>
    /// The list is new but the wares in it are shared: adding to the clone leaves the source alone,
    /// editing a ware shows in both.
    /// </summary>
    public DAT_Wares Clone() => new() { wares = [.. wares], spriteUnknownWare = spriteUnknownWare };
}
