using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flintmere.Bake;

/// <summary>One frame of a drawing at one scale, as RGBA texels with straight alpha.</summary>
/// <param name="Width">In texels.</param>
/// <param name="Height">In texels.</param>
/// <param name="Texels">The top row first.</param>
/// <param name="Area">What the texels cover, in art units about the pivot, y down.</param>
internal sealed record Raster(int Width, int Height, uint[] Texels, SKRect Area)
{
    private const uint AlphaMask = 0xff000000;

    public static Raster Render(Drawing drawing, SKPicture picture, float scale)
    {
        var box = drawing.ViewBox;
        var size = new SKSizeI((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.DrawPicture(picture, SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height));
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);

        var whole =
            new Raster(size.Width, size.Height, [.. MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan())], box);
        var raster = drawing.IsGround || drawing.Slice.Length > 0 ? whole : whole.Trimmed();
        raster.BleedColour();
        return raster;
    }

    public ReadOnlySpan<uint> Row(int y) => Texels.AsSpan(y * Width, Width);

    public bool LooksLike(Raster other) => Width == other.Width && Texels.AsSpan().SequenceEqual(other.Texels);

    /// <summary>
    /// For each corner, anticlockwise from the lower left, the share of its sides that holds nothing; zero where
    /// that is not worth a triangle.
    /// </summary>
    public float[] EmptyCorners()
    {
        const float Largest = 0.5f;
        const float Smallest = 0.15f;
        float[] cuts = [Largest, Largest, Largest, Largest];
        for (var y = 0; y < Height; y++)
        {
            if (Row(y).IndexOfAnyExceptInRange(0u, ~AlphaMask) is >= 0 and var first)
            {
                // A texel is spared on every side, for filtering to fade into.
                var last = Row(y).LastIndexOfAnyExceptInRange(0u, ~AlphaMask);
                var (left, right) = ((first - 1f) / Width, (Width - last - 2f) / Width);
                var (top, bottom) = ((y - 1f) / Height, (Height - y - 2f) / Height);
                cuts = [.. cuts.Zip([left + bottom, right + bottom, right + top, left + top], MathF.Min)];
            }
        }

        return [.. cuts.Select(cut => cut < Smallest ? 0 : cut)];
    }

    /// <summary>Cuts off the empty margins, but for one texel into which filtering fades the edge.</summary>
    private Raster Trimmed()
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        var kept = right == 0 ? SKRectI.Create(1, 1) : new SKRectI(left - 1, top - 1, right + 1, bottom + 1);
        kept.Intersect(SKRectI.Create(Width, Height));
        var texels = new uint[kept.Width * kept.Height];
        for (var y = 0; y < kept.Height; y++)
        {
            Row(kept.Top + y).Slice(kept.Left, kept.Width).CopyTo(texels.AsSpan(y * kept.Width));
        }

        var toArtUnits = SKMatrix.CreateScaleTranslation(Area.Width / Width, Area.Height / Height, Area.Left, Area.Top);
        return new Raster(kept.Width, kept.Height, texels, toArtUnits.MapRect(kept));
    }

    /// <summary>
    /// Filtering mixes in the colour of transparent texels too; left black, they would darken every edge.
    /// </summary>
    private void BleedColour()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if ((Texels[(y * Width) + x] & AlphaMask) == 0)
                {
                    Texels[(y * Width) + x] = MostOpaqueAround(x, y) & ~AlphaMask;
                }
            }
        }
    }

    // Alpha is a texel's highest byte, so the greatest value is the most opaque.
    private uint MostOpaqueAround(int x, int y)
    {
        var best = 0u;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, Height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, Width - 1); column++)
            {
                best = Math.Max(best, Texels[(row * Width) + column]);
            }
        }

        return (best & AlphaMask) == 0 ? 0 : best;
    }
}
