/*
 * Stores the kinds of a cell as three bit masks, for terrain, resources and misc, beside two
 * building flags. UT_WorldDataMechanics creates the records and fills them during its scans;
 * queries then test single bits.
 */
namespace Flintmere;

/// <summary>What is known of one cell. A cell can have several kinds of each sort.</summary>
public sealed class WorldTileData(Cell position)
{
    private readonly Cell m_position = position;
    private int m_terrainType = TerrainType.LAND.Bit();
    private int m_resourceType = ResourceType.NONE.Bit();
    private int m_miscType = MiscType.NONE.Bit();
    private bool m_isBuilding;
    private bool m_isBuildingSurrounding;

    public Cell GetPosition() => m_position;

    /// <summary>
    /// Tests one bit and ignores the others, so a cell can answer true for several kinds.
    /// </summary>
    public bool IsTerrainType(TerrainType type) => (m_terrainType & type.Bit()) > 0;

    public bool IsResourceType(ResourceType type) => (m_resourceType & type.Bit()) > 0;

    public bool IsMiscType(MiscType type) => (m_miscType & type.Bit()) > 0;

    /// <summary>
    /// Drops the earlier kinds: WATER with COAST, set to FOREST, is then only FOREST.
    /// </summary>
    public void SetTerrainType(TerrainType type) => m_terrainType = type.Bit();

    public void AddTerrainType(TerrainType type) => m_terrainType |= type.Bit();

    public void AddResourceType(ResourceType type) => AddResourceType(type.Bit());

    public void AddResourceType(int combinedType) => m_resourceType |= combinedType;

    public void AddMiscType(MiscType type) => AddMiscType(type.Bit());

    public void AddMiscType(int combinedType) => m_miscType |= combinedType;

    /// <summary>
    /// Clears one bit and leaves the others; with the last one gone, the cell matches no terrain
    /// kind.
    /// </summary>
    public void RemoveTerrainType(TerrainType type) => m_terrainType &= ~type.Bit();

    public void RemoveResourceType(ResourceType type) => m_resourceType &= ~type.Bit();

    public void RemoveMiscType(MiscType type) => m_miscType &= ~type.Bit();

    public bool IsBuilding() => m_isBuilding;

    public void SetBuilding(bool value) => m_isBuilding = value;

    public bool IsBuildingSurrounding() => m_isBuildingSurrounding;

    public void SetBuildingSurrounding(bool value) => m_isBuildingSurrounding = value;
}
