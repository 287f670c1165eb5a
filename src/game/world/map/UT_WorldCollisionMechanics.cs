/*
 * Holds walkability and step costs for path finding in a grid of columns, m_map[i][j]. Process
 * fills it from the world data, the misc kinds and the trees, so those must be ready first.
 * Outside callers speak in terrain cells: CellToNode shifts a cell to its indices, GetNode checks
 * them, and CellOf turns a node back through its userData. Contains is the test to make before
 * calls that go through GetNode, which throws off the grid.
 */
namespace Flintmere;

/// <summary>The walkability grid: one path node for each cell of the terrain.</summary>
public sealed class UT_WorldCollisionMechanics
{
    private const string ClassName = nameof(UT_WorldCollisionMechanics);

    private UT_AStarNode[][] m_map = [];

    /// <summary>
    /// An empty grid gives bounds of 0 by 0, so Contains can be asked before Process has run.
    /// </summary>
    private CellBounds Bounds => new CellBounds(0, 0, m_map.Length, m_map.Length == 0 ? 0 : m_map[0].Length).Centered();

    /// <summary>Builds the grid afresh. Buildings and road costs are not scanned; their owners put them back.</summary>
    public void Process()
    {
        var bounds = M_MapManager.SGetTerrain().Bounds;
        m_map = new UT_AStarNode[bounds.Width][];
        for (var i = 0; i < bounds.Width; i++)
        {
            m_map[i] = new UT_AStarNode[bounds.Height];
            for (var j = 0; j < bounds.Height; j++)
            {
                var cell = new Cell(bounds.MinX + i, bounds.MinY + j);
                var isBlocked = IsImpassable(cell) || M_MapManager.SIsMiscType(cell, MiscType.HUGE_ROCKS);
                // The node's own position is its index in the grid, while userData keeps the
                // terrain cell that CellOf returns.
                m_map[i][j] = new UT_AStarNode(new Cell(i, j), !isBlocked) { userData = cell };
            }
        }

        foreach (var cell in TreeCells().Where(Contains))
        {
            var node = GetNode(cell);
            // Nodes are filled from the terrain's own bounds but looked up through centred ones.
            // If the two disagree, lookups would hit the wrong node, so this stops at once.
            if (CellOf(node) != cell)
            {
                throw new InvalidOperationException($"Incompatible position in {ClassName}");
            }

            node.available = false;
        }
    }

    /// <summary>Opens the cells that a building has left, unless terrain, a rock or a tree blocks them.</summary>
    public void Release(IEnumerable<Cell> cells)
    {
        // Except leaves out cells where a tree stands, so those remain blocked, and Contains drops
        // cells off the grid.
        foreach (var cell in cells.Except(TreeCells()).Where(Contains))
        {
            // Asked of the tilemap, since the world data still lists the rocks that were cleared for the building.
            var hasRock = (M_MapManager.SGetMisc().GetTile(cell) as IMiscTile)?.IsType(MiscType.HUGE_ROCKS) ?? false;
            SetAvailability(cell, !hasRock && !IsImpassable(cell));
        }
    }

    public bool Contains(Cell tile) => Bounds.Contains(tile);

    public void SetAvailability(Cell tile, bool available) => GetNode(tile).available = available;

    public bool IsAvailable(Cell tile) => GetNode(tile).available;

    public void SetNodeCostFactor(Cell tile, float costFactor) => GetNode(tile).hCostFactor = costFactor;

    /// <summary>
    /// Throws before Process has run and for a cell off the grid; it does not return null.
    /// </summary>
    public UT_AStarNode GetNode(Cell tile)
    {
        if (m_map.Length == 0)
        {
            throw new CE_RequiredObjectNotInitialized($"{ClassName} : Map is not initialized!");
        }

        var (i, j, _) = CellToNode(tile);
        if (i < 0 || i >= m_map.Length)
        {
            throw new ArgumentException($"{ClassName}: given tile {tile} produces wrong i: {i}");
        }

        return j >= 0 && j < m_map[i].Length
            ? m_map[i][j]
            : throw new ArgumentException($"{ClassName}: given tile {tile} produces wrong j: {j}");
    }

    /// <summary>
    /// Makes no range check. If Bounds starts at (-50, -50), cell (-48, 3) becomes (2, 53).
    /// </summary>
    public Cell CellToNode(Cell cellPos) => new(cellPos.X - Bounds.MinX, cellPos.Y - Bounds.MinY);

    public Cell[] FindPath(Cell from, Cell to) =>
        [.. UT_AStar.FindPath(GetNode(from), GetNode(to), m_map).Select(CellOf)];

    /// <summary>Tints every blocked cell, for developers.</summary>
    public void Highlight()
    {
        foreach (var node in m_map.SelectMany(column => column).Where(node => !node.available))
        {
            M_MapManager.SHighlightTile(CellOf(node), true);
        }
    }

    private static Cell CellOf(UT_AStarNode node) => (Cell)node.userData!;

    /// <summary>
    /// Shallows carry both WATER and COAST, so they are impassable too.
    /// </summary>
    private static bool IsImpassable(Cell cell) =>
        M_MapManager.SIsTerrainType(cell, TerrainType.WATER) || M_MapManager.SIsTerrainType(cell, TerrainType.MOUNTAIN);

    /// <summary>
    /// Evaluated anew at each use, so it follows trees that were added or removed.
    /// </summary>
    private static IEnumerable<Cell> TreeCells() =>
        M_MapManager.SGetTrees().Children.Select(tree => M_MapManager.SWorldPosTerrainCell(tree.Position));
}
