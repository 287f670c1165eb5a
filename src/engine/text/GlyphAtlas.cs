using SkiaSharp;

namespace Flintmere.Engine;

/// <summary>One raster of a glyph.</summary>
/// <param name="Weight">Its font.</param>
/// <param name="Glyph">Its number in that font.</param>
/// <param name="PixelSize">The size of an em.</param>
/// <param name="Phase">How far it is shifted right, in <see cref="GlyphAtlas.Phases"/> of a pixel.</param>
/// <param name="IsOutline">The thickened shape that is drawn behind outlined text.</param>
internal readonly record struct GlyphKey(FontWeight Weight, ushort Glyph, int PixelSize, int Phase, bool IsOutline);

/// <summary>Rasterises glyphs when they are first drawn, and packs them in rows on small pages.</summary>
internal static class GlyphAtlas
{
    public const int Phases = 3;

    /// <summary>Up to here every whole size has its own rasters; larger text is scaled from the next step up.</summary>
    public const int LargestExactSize = 48;

    private const int SizeStep = 16;
    private const int LargestSize = 192;
    private const int PageSize = 512;
    private const int MaxPages = 12;
    private const int Margin = 1;

    private static readonly Dictionary<GlyphKey, SpriteImage?> s_images = [];
    private static Texture? s_page;
    private static int s_pageCount;
    private static Int2 s_cursor;
    private static int s_rowHeight;

    /// <summary>The size of the rasters that serve text of this size on the screen.</summary>
    public static int RasterSizeFor(float pixelSize) => pixelSize <= LargestExactSize
        ? Math.Max(Scalar.Round(pixelSize), 1)
        : Math.Min(Scalar.Ceiling(pixelSize / SizeStep) * SizeStep, LargestSize);

    /// <summary>Its area is in pixels about the start of the baseline. A blank glyph has no image.</summary>
    public static SpriteImage? Get(GlyphKey key)
    {
        if (!s_images.TryGetValue(key, out var image))
        {
            image = Rasterise(key);
            s_images[key] = image;
        }

        return image;
    }

    private static SpriteImage? Rasterise(GlyphKey key)
    {
        using var path = FontFace.Of(key.Weight).OutlineOf(key.Glyph, key.PixelSize);
        if (path.IsEmpty)
        {
            return null;
        }

        var shift = key.Phase / (float)Phases;
        var spread = key.IsOutline ? MathF.Max(1.25f, key.PixelSize * 0.09f) : 0;
        var ink = SKRect.Inflate(path.Bounds, spread + Margin, spread + Margin);
        ink.Offset(shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * spread, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (key.IsOutline)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        var (page, corner) = Reserve(box.Width, box.Height);
        Copy(coverage, page, corner);
        var uv = new Rect(corner.ToVector() / PageSize, new Vector2(box.Width, box.Height) / PageSize);
        return new SpriteImage(page, uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height), Scale: 1);
    }

    private static (Texture Page, Int2 Corner) Reserve(int width, int height)
    {
        if (s_cursor.X + width > PageSize)
        {
            s_cursor = new Int2(0, s_cursor.Y + s_rowHeight);
            s_rowHeight = 0;
        }

        if (s_page is null || s_cursor.Y + height > PageSize)
        {
            s_page = OpenPage();
        }

        var corner = s_cursor;
        s_cursor.X += width;
        s_rowHeight = Math.Max(s_rowHeight, height);
        return (s_page, corner);
    }

    private static Texture OpenPage()
    {
        // Sizes that were passed through once pile up. Forget them all: what is still shown is rasterised again.
        if (++s_pageCount > MaxPages)
        {
            s_images.Clear();
            s_pageCount = 1;
        }

        s_cursor = default;
        s_rowHeight = 0;
        return new Texture(PageSize, PageSize);
    }

    private static void Copy(SKBitmap coverage, Texture page, Int2 corner)
    {
        var source = coverage.GetPixelSpan();
        var (width, height, stride) = (coverage.Width, coverage.Height, coverage.RowBytes);
        for (var y = 0; y < height; y++)
        {
            var row = page.Pixels.AsSpan((((corner.Y + y) * PageSize) + corner.X) * 4, width * 4);
            row.Fill(byte.MaxValue);
            for (var x = 0; x < width; x++)
            {
                row[(x * 4) + 3] = source[(y * stride) + x];
            }
        }

        page.MarkChanged();
    }
}
