/*
 * Saves an atlas as one Brotli file per page and a binary index of where each drawing's images
 * lie. Write packs the pages in parallel, then a single writer puts down the index: the pages
 * first, then each drawing with its frames and, within each frame, its scales. The index has no
 * field names or offsets, so a reader must take the fields in exactly this order. The folder must
 * already exist, as nothing here creates it.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flintmere.Bake;

/// <summary>
/// Writes what the engine's AtlasReader reads. Pages are raw RGBA under Brotli, which unpacks several times faster than
/// PNG.
/// </summary>
internal sealed class AtlasWriter(Atlas atlas, BinaryWriter index)
{
    private const int BrotliQuality = 3;
    private const int BrotliWindow = 20;

    public static void Write(Atlas atlas, string folder)
    {
        Parallel.For(0, atlas.Pages.Count, page => WritePage(atlas.Pages[page], Path.Combine(folder, PageName(page))));
        using var index = new BinaryWriter(File.Create(Path.Combine(folder, "index.atlas")));
        new AtlasWriter(atlas, index).WriteIndex();
    }

    private static string PageName(int page) => $"{page}.page";

    private static void WritePage(AtlasPage page, string path)
    {
        var bytes = MemoryMarshal.AsBytes(page.Compose().AsSpan());
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(bytes.Length)];
        BrotliEncoder.TryCompress(bytes, packed, out var length, BrotliQuality, BrotliWindow);
        File.WriteAllBytes(path, packed.AsSpan(0, length));
    }

    private void WriteIndex()
    {
        WriteList(atlas.Pages.Count, page =>
        {
            index.Write(PageName(page));
            index.Write(atlas.Pages[page].Width);
            index.Write(atlas.Pages[page].Height);
        });
        WriteList(atlas.Drawings.Count, drawing => WriteDrawing(atlas.Drawings[drawing]));
    }

    private void WriteDrawing(Drawing drawing)
    {
        index.Write(drawing.Address);
        WriteWithYUp(drawing.ViewBox);
        // These numbers go out without a count, so an empty slice becomes four zeros to keep the
        // following fields in place.
        WriteNumbers(drawing.Slice.Length > 0 ? drawing.Slice : [0, 0, 0, 0]);
        index.Write(drawing.IsGround);
        index.Write(drawing.Duration);
        WriteList(drawing.FrameCount, frame =>
            WriteList(
                atlas.Scales.Length,
                scale => WriteImage(atlas.RastersOf(drawing, frame)[scale], atlas.Scales[scale])));
    }

    private void WriteImage(Raster raster, float scale)
    {
        // The texture coordinates follow the raster that PlaceOf answers, while the area and
        // corners are those of the raster passed in.
        var (page, stored) = atlas.PlaceOf(raster);
        var uv = atlas.Pages[page].UvOf(stored);
        index.Write(page);
        WriteNumbers(uv.Left, uv.Top, uv.Width, uv.Height);
        WriteWithYUp(raster.Area);
        index.Write(scale);
        WriteNumbers(raster.EmptyCorners());
    }

    /// <summary>
    /// With y down, the bottom edge is the lowest point and becomes the origin: top -10 and bottom
    /// 20 give y -20 and height 30.
    /// </summary>
    private void WriteWithYUp(SKRect rect) => WriteNumbers(rect.Left, -rect.Bottom, rect.Width, rect.Height);

    private void WriteNumbers(params ReadOnlySpan<float> numbers) => index.Write(MemoryMarshal.AsBytes(numbers));

    private void WriteList(int count, Action<int> writeItem)
    {
        // A count above 65535 throws here rather than wrapping round and misleading the reader.
        index.Write(checked((ushort)count));
        for (var i = 0; i < count; i++)
        {
            writeItem(i);
        }
    }
}
