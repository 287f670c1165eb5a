namespace Flintmere.Engine;

// A tilemap on the ground layer is drawn as one opaque sheet; the tiles of any other sort with the sprites.
public sealed partial class Tilemap
{
    // How far a tile's sprite may reach from the centre of its cell, in world units.
    private const float Reach = 5;

    /// <summary>How far sprites may stray from the centres of their cells, which hides the grid.</summary>
    public Vector2 Scatter { get; set; }

    protected internal override void Collect(WorldPass pass)
    {
        foreach (var cell in new CellsInView(pass.View.Inflate(Reach)))
        {
            ref readonly var slot = ref Read(cell);
            if (slot.Tile is not null && SpriteOf(slot.Tile, cell) is { } sprite)
            {
                var stray = new Vector2(Noise.At(cell.X, cell.Y, Order), Noise.At(cell.Y, cell.X, Order + 1));
                var toWorld = Matrix3x2.CreateScale(slot.Scale);
                toWorld.Translation = IsoGrid.CellCenter(cell).XY() + (Scatter * ((2 * stray) - Vector2.One));
                pass.Add(sprite, toWorld, slot.Color * MaterialTint, Layer, Order, toWorld.Translation.Y);
            }
        }
    }

    private Sprite? SpriteOf(Tile tile, Cell cell)
    {
        TileData data = default;
        tile.GetTileData(cell, this, ref data);
        return data.Sprite;
    }
}
