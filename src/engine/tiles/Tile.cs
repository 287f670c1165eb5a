namespace Flintmere.Engine;

/// <summary>What a cell shows.</summary>
public record struct TileData(Sprite? Sprite);

/// <summary>
/// An asset that fills cells of a <see cref="Tilemap"/>. Its sprite's pivot lies on the cell's centre.
/// </summary>
public abstract class Tile
{
    public string Name { get; set; } = "";

    /// <summary>Tiles that share an edging form one area, whose rim is drawn with the edging's sprites.</summary>
    public TileEdging? Edging { get; set; }

    /// <summary>Asked each time the cell is drawn.</summary>
    public virtual void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) => tileData = default;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A tile that loops through frames on scaled time.</summary>
public class AnimatedTile : Tile
{
    public SpriteSequence? Frames { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Cells start at different frames, so that a field of these tiles does not pulse as one.</summary>
    public override void GetTileData(Cell position, Tilemap tilemap, ref TileData tileData) =>
        tileData.Sprite = Frames?.At((Clock.Time * Speed) + (Noise.At(position.X, position.Y) * Frames.Duration));
}
