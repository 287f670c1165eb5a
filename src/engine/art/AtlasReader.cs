/*
 * Turns a baked atlas index into named sprite sequences. Read opens the index, and ReadAtlas goes
 * through it before the file is closed: first the pages, then the drawings, whose images refer to
 * pages by number. The data carries no field names, so the order of the reads is the format and
 * must match the writer's.
 */
namespace Flintmere.Engine;

/// <summary>Reads what the bake's AtlasWriter wrote: an index, and beside it pages of Brotli-compressed RGBA.</summary>
public sealed class AtlasReader(BinaryReader index, string folder)
{
    private Texture[] _pages = [];

    public static (string Address, SpriteSequence Sequence)[] Read(string indexPath) =>
        ContentFolder.Read(indexPath, static path =>
        {
            using var index = new BinaryReader(File.OpenRead(path));
            return new AtlasReader(index, Path.GetDirectoryName(path)!).ReadAtlas();
        });

    private (string, SpriteSequence)[] ReadAtlas()
    {
        _pages = ReadList(ReadPage);
        return ReadList(ReadDrawing);
    }

    private Texture ReadPage()
    {
        var path = Path.Combine(folder, index.ReadString());
        var width = index.ReadInt32();
        var height = index.ReadInt32();
        return new Texture(width, height, path);
    }

    /// <summary>
    /// The address, bounds, border and ground flag are stored once and given to each frame.
    /// </summary>
    private (string, SpriteSequence) ReadDrawing()
    {
        var address = index.ReadString();
        var bounds = ReadRect();
        var border = new SliceBorder(index.ReadSingle(), index.ReadSingle(), index.ReadSingle(), index.ReadSingle());
        var isGround = index.ReadBoolean();
        var duration = index.ReadSingle();
        var frames =
            ReadList(() => new Sprite(address, bounds, ReadList(ReadImage)) { Border = border, IsGround = isGround });
        return (address, new SpriteSequence(frames, duration));
    }

    /// <summary>
    /// Arguments are evaluated from left to right and the initializer last, so an image takes 56
    /// bytes: a page number, two rects, one float and four corner floats.
    /// </summary>
    private SpriteImage ReadImage() => new(_pages[index.ReadInt32()], ReadRect(), ReadRect(), index.ReadSingle())
    {
        EmptyCorners = new Vector4(index.ReadSingle(), index.ReadSingle(), index.ReadSingle(), index.ReadSingle()),
    };

    private Rect ReadRect() => new(index.ReadSingle(), index.ReadSingle(), index.ReadSingle(), index.ReadSingle());

    /// <summary>
    /// A list is a 16-bit count followed by its items, so it holds at most 65,535; a count of 0
    /// gives an empty array.
    /// </summary>
    private T[] ReadList<T>(Func<T> readItem)
    {
        var items = new T[index.ReadUInt16()];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = readItem();
        }

        return items;
    }
}
