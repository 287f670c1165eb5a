namespace Flintmere.Engine;

/// <summary>
/// The baked drawings: content/art/icons/food.svg is "icons/food". Asking for one is cheap, because its pixels are read
/// only when it is first drawn.
/// </summary>
public static class Art
{
    private static readonly Catalog<SpriteSequence> s_catalog =
        new("drawing", () => ContentFolder.Files("art", "*.atlas").SelectMany(AtlasReader.Read));

    public static IEnumerable<string> Addresses => s_catalog.Addresses;

    public static bool Has(string address) => s_catalog.Has(address);

    /// <summary>A still drawing, or the first frame of a moving one.</summary>
    /// <exception cref="ContentException">There is no such drawing.</exception>
    public static Sprite Get(string address) => Sequence(address).Frames[0];

    /// <exception cref="ContentException">There is no such drawing.</exception>
    public static SpriteSequence Sequence(string address) => s_catalog.Get(address);

    /// <summary>The addresses in a folder and the folders below it, in ordinal order.</summary>
    public static IEnumerable<string> Under(string folder)
    {
        var prefix = $"{folder.TrimEnd('/')}/";
        return Addresses.Where(address => address.StartsWith(prefix, StringComparison.Ordinal));
    }
}
