namespace Flintmere.Engine;

// A tilemap on the ground layer is drawn as one opaque sheet; the tiles of any other sort with the sprites.
public sealed partial class Tilemap
{
    // How far a tile's sprite may reach from the centre of its cell, in world units.
    private const float Reach = 5;

    private static readonly Vector2 s_mottleSize = new(11, 5.5f);

    /// <summary>How far sprites may stray from the centres of their cells, which hides the grid.</summary>
    public Vector2 Scatter { get; set; }

    /// <summary>
    /// Ground drifts softly between its own colour and this tint, so that wide fields do not look flat.
    /// </summary>
    public Color Mottling { get; set; } = Color.White;

    protected internal override void Collect(WorldPass pass)
    {
        if (Bounds.Count == 0)
        {
            return;
        }

        if (Layer == SortLayer.Ground)
        {
            pass.AddCustom(this);
            return;
        }

        foreach (var cell in new CellsInView(pass.View.Inflate(Reach)))
        {
            ref readonly var slot = ref Read(cell);
            if (slot.Tile is not null && SpriteOf(slot.Tile, cell) is { } sprite)
            {
                var stray = new Vector2(Noise.At(cell.X, cell.Y, (int)Layer), Noise.At(cell.Y, cell.X, -(int)Layer));
                var toWorld = Matrix3x2.CreateScale(slot.Scale);
                toWorld.Translation = IsoGrid.CellCenter(cell).XY() + (Scatter * ((2 * stray) - Vector2.One));
                pass.Add(sprite, toWorld, TintOf(slot), Layer, Order, toWorld.Translation.Y);
            }
        }
    }

    protected internal override void DrawCustom(WorldPass pass, DrawList list)
    {
        foreach (var cell in new CellsInView(pass.View.Inflate(CellSize.X / 2)))
        {
            ref readonly var slot = ref Read(cell);
            var center = IsoGrid.CellCenter(cell).XY();
            if (slot.Tile is not { } tile || !pass.IsVisible(Rect.Around(center, CellSize.XY()), Layer))
            {
                continue;
            }

            var rim = tile.Edging?.PieceAt(this, cell);
            if ((rim?.Sprite ?? SpriteOf(tile, cell)) is not { } sprite)
            {
                continue;
            }

            var scale = rim?.Scale ?? slot.Scale;
            var toWorld = Matrix3x2.CreateScale(scale / Sprite.UnitsPerWorldUnit) with { Translation = center };
            var tint = TintOf(slot) * pass.Tint;
            var (right, up) = (new Vector2(scale.X * CellSize.X / 2, 0), new Vector2(0, scale.Y * CellSize.Y / 2));
            list.DrawGround(sprite, toWorld * pass.WorldToScreen, [
                tint * MottleAt(center - up),
                tint * MottleAt(center + right),
                tint * MottleAt(center + up),
                tint * MottleAt(center - right)]);
        }
    }

    // Land must never turn see-through, so below the fog a cell's alpha says how strongly its tint applies.
    private Color TintOf(in Slot slot) => MaterialTint * (Layer >= SortLayer.Fog
        ? slot.Color
        : Color.Lerp(Color.White, slot.Color.WithAlpha(1), slot.Color.A));

    private Color MottleAt(Vector2 world) => Color.Lerp(Color.White, Mottling, Noise.Smooth(world / s_mottleSize));

    private Sprite? SpriteOf(Tile tile, Cell cell)
    {
        TileData data = default;
        tile.GetTileData(cell, this, ref data);
        return data.Sprite;
    }
}
