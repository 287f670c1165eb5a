namespace Flintmere.Tests;

/// <summary>
/// Small tilemaps as text: rows from north to south, parted by blanks, and a tile's name for each cell.
/// </summary>
internal static class TileSketch
{
    public static TerrainTile Tile(char name) => new()
    {
        Name = name.ToString(),
        persistentId = name,
        tag = name == '~' ? "water" : "land",
        terrainType = name == '~' ? TerrainType.WATER : TerrainType.LAND,
    };

    public static Tilemap Draw(string sketch)
    {
        var tilemap = new Tilemap();
        foreach (var (y, row) in sketch.Split(' ').AsEnumerable().Reverse().Index())
        {
            foreach (var (x, name) in row.Index())
            {
                tilemap.SetTile(new Cell(x, y), Tile(name));
            }
        }

        return tilemap;
    }

    public static string Read(Tilemap tilemap) => string.Join(' ', tilemap.Bounds.Cells()
        .Chunk(tilemap.Bounds.Width)
        .Select(row => string.Concat(row.Select(cell => tilemap.GetTile(cell)?.Name ?? "_")))
        .Reverse());
}
