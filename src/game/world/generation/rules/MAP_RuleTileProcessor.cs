/*
 * Paints the borders of one kind of tile where it meets other kinds on the same tilemap. A first
 * pass records the foreign sides of each cell and replaces spurs; a second turns the records into
 * edge and corner tiles. The passes are separate because an edge tile painted early could count as
 * foreign to cells still to be read. The records, bounds and replaced cells are static and set up
 * anew by Process, so ProcessTile relies on that setup and runs must not overlap.
 */
namespace Flintmere;

public static class MAP_RuleTileProcessor
{
    /// <summary>
    /// A cell enters once per run, which ends the recursion in ProcessTile even if the replacement
    /// tile is itself of the kind.
    /// </summary>
    private static readonly HashSet<Cell> s_replaced = [];
    private static TileSurrounding[,] s_surroundings = new TileSurrounding[0, 0];
    private static CellBounds s_bounds;

    public static void Process(MAP_SORuleTile ruleTile) =>
        Process(LevelTilemaps.Require(ruleTile.tilemapScenePath), ruleTile);

    public static void Process(Tilemap tilemap, MAP_SORuleTile ruleTile)
    {
        s_bounds = tilemap.Bounds;
        s_surroundings = new TileSurrounding[s_bounds.Width, s_bounds.Height];
        s_replaced.Clear();
        foreach (var cell in s_bounds.ByColumn())
        {
            ProcessTile(tilemap, cell, ruleTile);
        }

        foreach (var cell in s_bounds.ByColumn().Where(cell => EntryOf(cell).count > 0))
        {
            var (tile, flipX, flipY) = EdgeFor(EntryOf(cell), ruleTile);
            tilemap.SetTile(cell, tile);
            FlipTile(tilemap, cell, flipX, flipY);
        }
    }

    /// <summary>
    /// Notes the cell's foreign sides. A spur is replaced, which may make a spur of the cell behind it.
    /// </summary>
    public static void ProcessTile(Tilemap tilemap, Cell pos, MAP_SORuleTile ruleTile)
    {
        if (!s_bounds.Contains(pos))
        {
            return;
        }

        var sides = ForeignSides(tilemap, pos, ruleTile);
        EntryOf(pos) = sides;
        if (sides.count >= 3 && s_replaced.Add(pos))
        {
            tilemap.SetTile(pos, ruleTile.replaceTile);
            var behind = sides switch
            {
                { n: false } => pos.Offset(0, 1),
                { e: false } => pos.Offset(1, 0),
                { w: false } => pos.Offset(-1, 0),
                _ => pos.Offset(0, -1),
            };
            // The cell behind may have been recorded before this replacement, so its sides are
            // counted again. With four foreign sides the southern cell is taken, and being foreign
            // it only gets an empty record.
            ProcessTile(tilemap, behind, ruleTile);
        }
    }

    public static void FlipTile(Tilemap tilemap, Cell tile, bool flipX, bool flipY) =>
        UT_Algorithms.FlipTile(tilemap, tile, flipX, flipY);

    /// <summary>
    /// Bounds may begin below zero, so the cell is shifted by their minimum: with MinX -10, X -10
    /// has index 0. Assigning to the returned reference writes into the array.
    /// </summary>
    private static ref TileSurrounding EntryOf(Cell cell) =>
        ref s_surroundings[cell.X - s_bounds.MinX, cell.Y - s_bounds.MinY];

    private static TileSurrounding ForeignSides(Tilemap tilemap, Cell cell, MAP_SORuleTile rule)
    {
        if (tilemap.GetTile(cell) is not { } own || !IsOfKind(own, rule))
        {
            return default;
        }

        return new TileSurrounding(n: IsForeign(0, 1), s: IsForeign(0, -1), e: IsForeign(1, 0), w: IsForeign(-1, 0));

        // An empty neighbour is not foreign, so the kind gets no edge against bare cells.
        bool IsForeign(int x, int y) => tilemap.GetTile(cell.Offset(x, y)) is { } tile && !IsOfKind(tile, rule);
    }

    /// <summary>
    /// With neither a middle tile nor a tag, no tile is of the kind and nothing is painted.
    /// Comparing by tag needs tiles that implement ITileWithTag, or the cast throws.
    /// </summary>
    private static bool IsOfKind(Tile tile, MAP_SORuleTile rule) => rule.middleTile is { } middle
        ? tile.Name == middle.Name
        : !string.IsNullOrEmpty(rule.midTileTag) && ((ITileWithTag)tile).GetTag() == rule.midTileTag;

    /// <summary>
    /// The cases are tried from top to bottom, corners before single sides. Opposite sides have no
    /// tile of their own: north with south gives tileS, east with west gives tileE.
    /// </summary>
    private static (Tile? Tile, bool FlipX, bool FlipY) EdgeFor(TileSurrounding sides, MAP_SORuleTile rule) => sides switch
    {
        { count: >= 3 } => (rule.replaceTile, false, false),
        { s: true, w: true } => (rule.tileSW, rule.swFlipX, rule.swFlipY),
        { s: true, e: true } => (rule.tileSE, rule.seFlipX, rule.seFlipY),
        { n: true, w: true } => (rule.tileNW, rule.nwFlipX, rule.nwFlipY),
        { n: true, e: true } => (rule.tileNE, rule.neFlipX, rule.neFlipY),
        { s: true } => (rule.tileS, rule.sFlipX, rule.sFlipY),
        { n: true } => (rule.tileN, rule.nFlipX, rule.nFlipY),
        { e: true } => (rule.tileE, rule.eFlipX, rule.eFlipY),
        _ => (rule.tileW, rule.wFlipX, rule.wFlipY),
    };

    /// <summary>On which sides a cell has a foreign neighbour.</summary>
    public readonly record struct TileSurrounding(bool n, bool s, bool e, bool w)
    {
        public int count => (n ? 1 : 0) + (s ? 1 : 0) + (e ? 1 : 0) + (w ? 1 : 0);
    }
}
