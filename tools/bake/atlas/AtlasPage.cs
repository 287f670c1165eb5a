using SkiaSharp;

namespace Flintmere.Bake;

/// <summary>One texture, filled shelf by shelf and no larger than what it holds.</summary>
internal sealed class AtlasPage(int side)
{
    private const int LargeSide = 1000;
    private const int LargeArea = 128 * 1024;
    private const int Gutter = 1;

    private readonly List<(Raster Raster, SKPointI Corner)> _cells = [];
    private SKPointI _next;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// A large raster gets a page to itself, so that it takes memory only when it is the one being drawn.
    /// </summary>
    public static bool IsLarge(Raster raster) =>
        raster.Width * raster.Height > LargeArea || Math.Max(raster.Width, raster.Height) > LargeSide;

    /// <summary>Answers whether there was room. An empty page takes a raster of any size.</summary>
    public bool TryAdd(Raster raster)
    {
        var (width, height) = (raster.Width + (2 * Gutter), raster.Height + (2 * Gutter));
        var corner = _next.X + width <= side ? _next : new SKPointI(0, Height);
        if (_cells.Count > 0 && corner.Y + height > side)
        {
            return false;
        }

        _cells.Add((raster, corner));
        _next = new SKPointI(corner.X + width, corner.Y);
        Width = Math.Max(Width, _next.X);
        Height = Math.Max(Height, corner.Y + height);
        return true;
    }

    public SKRect UvOf(Raster raster)
    {
        var corner = _cells.First(cell => ReferenceEquals(cell.Raster, raster)).Corner;
        var texels = SKRect.Create(corner.X + Gutter, corner.Y + Gutter, raster.Width, raster.Height);
        return SKMatrix.CreateScale(1f / Width, 1f / Height).MapRect(texels);
    }

    /// <summary>Each raster's edge is repeated into its gutter, so that filtering never reaches a neighbour.</summary>
    public uint[] Compose()
    {
        var texels = new uint[Width * Height];
        foreach (var (raster, corner) in _cells)
        {
            for (var y = 0; y < raster.Height + (2 * Gutter); y++)
            {
                var source = raster.Row(Math.Clamp(y - Gutter, 0, raster.Height - 1));
                var target = texels.AsSpan(((corner.Y + y) * Width) + corner.X, raster.Width + (2 * Gutter));
                target[..Gutter].Fill(source[0]);
                source.CopyTo(target[Gutter..]);
                target[^Gutter..].Fill(source[^1]);
            }
        }

        return texels;
    }
}
