namespace Flintmere.Engine;

/// <summary>A rectangle of cells. The maximum edges are exclusive.</summary>
public record struct CellBounds(int MinX, int MinY, int Width, int Height)
{
    public readonly int MaxX => MinX + Width;

    public readonly int MaxY => MinY + Height;

    public readonly int Count => Width * Height;

    public readonly bool Contains(Cell cell) => cell.X >= MinX && cell.X < MaxX && cell.Y >= MinY && cell.Y < MaxY;

    /// <summary>The cell's place in a row-by-row array of these bounds.</summary>
    public readonly int IndexOf(Cell cell) => cell.X - MinX + ((cell.Y - MinY) * Width);

    public readonly Cell CellAt(int index) => new(MinX + (index % Width), MinY + (index / Width));

    /// <summary>Every cell, row by row.</summary>
    public readonly IEnumerable<Cell> Cells() => Enumerable.Range(0, Count).Select(CellAt);
}
