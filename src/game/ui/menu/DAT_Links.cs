namespace Flintmere;

/// <summary>The game's pages on social networks. The menu offers only those that have an address.</summary>
public sealed class DAT_Links
{
    public string facebook = "";
    public string instagram = "";
}
