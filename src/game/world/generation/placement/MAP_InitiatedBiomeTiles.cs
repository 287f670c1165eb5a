/*
 * Records the tiles placed for one biome, keyed by cell so that each cell is listed once.
 */
namespace Flintmere;

public sealed class MAP_InitiatedBiomeTiles : MAP_PlacementRecord
{
    private readonly Dictionary<Cell, MAP_InitiatedTile> m_tiles = [];

    public void AddInitiatedTile(Cell position, Tile tileBase) =>
        AddInitiatedTile(new MAP_InitiatedTile(position, tileBase));

    /// <summary>The last tile placed on a cell wins.</summary>
    public void AddInitiatedTile(MAP_InitiatedTile tile) => m_tiles[tile.GetCellPosition()] = tile;

    /// <summary>
    /// This is the record's own dictionary, so changes made by a caller change the record.
    /// </summary>
    public Dictionary<Cell, MAP_InitiatedTile> GetTiles() => m_tiles;

    public override string ToString() => Describe(UT_Algorithms.ToStringElements(m_tiles.Values));

    /// <summary>
    /// A dictionary hashes by reference, so two sets with equal tiles do not normally count as
    /// equal.
    /// </summary>
    protected override int Hash() => m_tiles.GetHashCode();
}

public sealed class MAP_InitiatedTile(Cell position, Tile tileBase) : MAP_PlacementRecord
{
    private readonly Cell m_position = position;
    private readonly Tile m_tileBase = tileBase;

    public Cell GetCellPosition() => m_position;

    public Tile GetTileBase() => m_tileBase;

    public override string ToString() => Describe($"position: {m_position},\ntileBase: {m_tileBase}");

    /// <summary>
    /// Single tiles, unlike the whole set, compare by tile and cell.
    /// </summary>
    protected override int Hash() => Combine(m_tileBase.GetHashCode(), m_position.GetHashCode());
}
