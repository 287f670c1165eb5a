namespace Flintmere;

/// <summary>Finds the level's tilemaps by their paths in the scene, and walks their cells.</summary>
public static class LevelTilemaps
{
    public const string Terrain = "Level/Terrain";
    public const string Hills = "Level/Mountains";
    public const string Misc = "Level/Misc";
    public const string MiscLow = "Level/MiscLow";

    public static Tilemap Require(string path)
    {
        var holder = SceneDirector.Find(path) ?? throw new CE_ExpectedElementNotFound($"{path} could not be found.");
        return holder.Get<Tilemap>()
            ?? throw new CE_ExpectedElementNotFound($"{path} object does not contain Tilemap component");
    }

    /// <summary>Every cell of the bounds, column by column. Random draws and save records follow this order.</summary>
    public static IEnumerable<Cell> ByColumn(this CellBounds bounds)
    {
        for (var x = bounds.MinX; x < bounds.MaxX; x++)
        {
            for (var y = bounds.MinY; y < bounds.MaxY; y++)
            {
                yield return new Cell(x, y);
            }
        }
    }

    /// <summary>The square that reaches this many cells to every side.</summary>
    public static IEnumerable<Cell> Around(this Cell middle, int reach) =>
        new CellBounds(middle.X - reach, middle.Y - reach, (2 * reach) + 1, (2 * reach) + 1).ByColumn();

    /// <summary>Bounds of the same size, centred on the origin as the map is expected to be.</summary>
    public static CellBounds Centered(this CellBounds bounds) =>
        bounds with { MinX = -(bounds.Width / 2), MinY = -(bounds.Height / 2) };
}
