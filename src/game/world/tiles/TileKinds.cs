namespace Flintmere;

public enum TerrainType
{
    LAND,
    COAST,
    WATER,
    MOUNTAIN,
    HUGE_ROCKS,
    CLAY,
    FOREST,
}

public enum ResourceType
{
    NONE,
    WOOD,
    STONE,
    COAL,
    BRONZE,
    IRON,
    CRYSTAL,
}

public enum MiscType
{
    NONE,
    HUGE_ROCKS,
    PLANT,
}

/// <summary>A set of kinds is held as a mask in which value v is bit 1 &lt;&lt; v.</summary>
public static class TileKinds
{
    public static int Bit(this TerrainType type) => 1 << (int)type;

    public static int Bit(this ResourceType type) => 1 << (int)type;

    public static int Bit(this MiscType type) => 1 << (int)type;
}
