namespace Flintmere.Engine;

/// <summary>The isometric grid that all tilemaps share. Cell +x runs up and right on screen, +y up and left.</summary>
public static class IsoGrid
{
    public static Vector3 CellSize => new(4, 2, 1);

    /// <summary>The cell's bottom corner.</summary>
    public static Vector3 CellToWorld(Cell cell) => new(2 * (cell.X - cell.Y), cell.X + cell.Y, 0);

    public static Vector3 CellCenter(Cell cell) => CellToWorld(cell) + Vector3.UnitY;

    public static Cell WorldToCell(Vector3 world)
    {
        var grid = WorldToGrid(world.XY());
        return new Cell(Scalar.Floor(grid.X), Scalar.Floor(grid.Y));
    }

    /// <summary>The point measured in cells.</summary>
    public static Vector2 WorldToGrid(Vector2 world) =>
        new((world.Y / 2) + (world.X / 4), (world.Y / 2) - (world.X / 4));

    /// <summary>The point itself when it lies on these cells, and otherwise a point of their edge.</summary>
    public static Vector2 Clamp(Vector2 world, CellBounds cells)
    {
        var grid = WorldToGrid(world);
        var kept = Vector2.Clamp(grid, new Vector2(cells.MinX, cells.MinY), new Vector2(cells.MaxX, cells.MaxY));
        return kept == grid ? world : new Vector2(2 * (kept.X - kept.Y), kept.X + kept.Y);
    }
}
