namespace Quenwick.Util;

/// <summary>Tells a save which template an object was made from.</summary>
public sealed class UT_UniquePrefab : Component
{
    public int id;
}
