namespace Flintmere.Engine;

/// <summary>
/// Tiles on the <see cref="IsoGrid"/>, each cell with a tint and a mirroring. The bounds grow to hold every tile that
/// is set and never shrink.
/// </summary>
public sealed partial class Tilemap : WorldRenderer
{
    private const int RoomStep = 64;

    private static readonly Slot s_blank = new(null, Color.White, Vector2.One);

    // The room runs ahead of the bounds, so that a map laid cell by cell is not copied for every new row.
    private CellBounds _room;
    private Slot[] _slots = [];

    public CellBounds Bounds { get; private set; }

    public Cell Size => new(Bounds.Width, Bounds.Height, 1);

    public Vector3 CellSize => IsoGrid.CellSize;

    /// <inheritdoc cref="IsoGrid.CellToWorld"/>
    public Vector3 CellToWorld(Cell cell) => IsoGrid.CellToWorld(cell);

    public Cell WorldToCell(Vector3 world) => IsoGrid.WorldToCell(world);

    public Tile? GetTile(Cell cell) => Read(cell).Tile;

    public bool HasTile(Cell cell) => GetTile(cell) is not null;

    /// <summary>Puts the tile, unmirrored, on the cell; null erases.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        if (tile is not null)
        {
            Include(new CellBounds(cell.X, cell.Y, 1, 1));
        }

        Write(cell, Read(cell) with { Tile = tile, Scale = Vector2.One });
    }

    public Tilemap Fill(CellBounds area, Tile tile)
    {
        Include(area);
        foreach (var cell in area.Cells())
        {
            SetTile(cell, tile);
        }

        return this;
    }

    public Color GetColor(Cell cell) => Read(cell).Color;

    /// <summary>Tints the cell. Ground stays opaque: there, alpha says how strongly the tint applies.</summary>
    public void SetColor(Cell cell, Color color) => Write(cell, Read(cell) with { Color = color });

    /// <summary>The cell's own transform: M11 is -1 when it is mirrored horizontally, M22 when vertically.</summary>
    public Matrix3x2 GetTransform(Cell cell) => Matrix3x2.CreateScale(Read(cell).Scale);

    /// <summary>Keeps the matrix's scale.</summary>
    public void SetTransform(Cell cell, Matrix3x2 matrix) =>
        Write(cell, Read(cell) with { Scale = new Vector2(matrix.M11, matrix.M22) });

    private static int StepBelow(int coordinate) => coordinate & -RoomStep;

    private ref readonly Slot Read(Cell cell) =>
        ref Bounds.Contains(cell) ? ref _slots[_room.IndexOf(cell)] : ref s_blank;

    private void Write(Cell cell, Slot slot)
    {
        if (Bounds.Contains(cell))
        {
            _slots[_room.IndexOf(cell)] = slot;
        }
    }

    private void Include(CellBounds area)
    {
        var old = Bounds.Count == 0 ? area with { Width = 0, Height = 0 } : Bounds;
        var (minX, minY) = (Math.Min(old.MinX, area.MinX), Math.Min(old.MinY, area.MinY));
        Bounds = new CellBounds(minX, minY, Math.Max(old.MaxX, area.MaxX) - minX, Math.Max(old.MaxY, area.MaxY) - minY);
        var (left, bottom) = (StepBelow(minX), StepBelow(minY));
        var (right, top) = (StepBelow(Bounds.MaxX) + RoomStep, StepBelow(Bounds.MaxY) + RoomStep);
        var room = new CellBounds(left, bottom, right - left, top - bottom);
        if (room == _room)
        {
            return;
        }

        var slots = new Slot[room.Count];
        Array.Fill(slots, s_blank);
        for (var row = 0; row < old.Height; row++)
        {
            var first = new Cell(old.MinX, old.MinY + row);
            Array.Copy(_slots, _room.IndexOf(first), slots, room.IndexOf(first), old.Width);
        }

        (_slots, _room) = (slots, room);
    }

    private readonly record struct Slot(Tile? Tile, Color Color, Vector2 Scale);
}
