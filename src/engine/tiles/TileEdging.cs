namespace Flintmere.Engine;

/// <summary>
/// The rim of an area of ground, such as a lake. Each sprite of the art folder is named after the neighbours that lie
/// outside the area: "n", "n-e", or "n-sw" for one with a foreign corner. A sprite also serves its mirror images.
/// </summary>
public sealed class TileEdging
{
    // Clockwise, so that every corner lies between its two sides.
    private static readonly string[] s_names = ["n", "ne", "e", "se", "s", "sw", "w", "nw"];
    private static readonly Int2[] s_steps =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public string Folder { get; set; } = "";

    private Dictionary<int, Piece[]> PiecesByPattern => field ??= new SpriteAtlas(Folder).SpriteNames
        .SelectMany(MirrorImages)
        .GroupBy(piece => piece.Pattern)
        .ToDictionary(group => group.Key, group => group.ToArray());

    /// <summary>The piece of rim that the cell shows, or none inside the area. Empty cells are never foreign.</summary>
    public Piece? PieceAt(Tilemap tilemap, Cell cell)
    {
        var pattern = 0;
        for (var i = 0; i < s_steps.Length; i++)
        {
            var neighbour = tilemap.GetTile(cell.Offset(s_steps[i].X, s_steps[i].Y));
            pattern |= neighbour is not null && neighbour.Edging != this ? 1 << i : 0;
        }

        // A corner beside a foreign side makes no difference to the picture.
        var sides = pattern & 0b0101_0101;
        return PiecesByPattern.TryGetValue(pattern & ~((sides << 1) | (sides >> 1) | (sides << 7)), out var pieces)
            ? pieces[(int)(Noise.At(cell.X, cell.Y) * pieces.Length)]
            : null;
    }

    // On screen "ne" is straight up, so mirroring sideways keeps it and mirroring vertically swaps it with "sw".
    private IEnumerable<Piece> MirrorImages(string name)
    {
        var sprite = Art.Get($"{Folder}/{name}");
        int[] directions = [.. name.Split('-').Select(part => Array.IndexOf(s_names, part))];
        if (directions.Contains(-1))
        {
            throw new ContentException($"\"{sprite}\" is not named after compass directions.");
        }

        int Pattern(Func<int, int> turn) => directions.Sum(direction => 1 << (turn(direction) & 7));

        yield return new Piece(Pattern(direction => direction), sprite, new Vector2(1, 1));
        yield return new Piece(Pattern(direction => 2 - direction), sprite, new Vector2(-1, 1));
        yield return new Piece(Pattern(direction => 6 - direction), sprite, new Vector2(1, -1));
        yield return new Piece(Pattern(direction => direction + 4), sprite, new Vector2(-1, -1));
    }

    public readonly record struct Piece(int Pattern, Sprite Sprite, Vector2 Scale);
}
