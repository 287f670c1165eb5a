namespace Flintmere.Engine;

/// <summary>An image for the renderer: RGBA bytes with straight alpha, the top row first.</summary>
public sealed class Texture
{
    private readonly Func<byte[]>? _load;
    private byte[]? _pixels;

    /// <summary>A transparent texture to be painted at run time.</summary>
    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
    }

    /// <summary>A texture whose pixels are fetched when they are first needed.</summary>
    public Texture(int width, int height, Func<byte[]> load)
    {
        Width = width;
        Height = height;
        _load = load;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rises with every change of the pixels, so that the renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    public byte[] Pixels => _pixels ??= _load!();

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(((y * Width) + x) * 4, 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = Pixels.AsSpan(((y * Width) + x) * 4, 4);
        pixel[0] = (byte)(Scalar.Clamp01(color.R) * 255);
        pixel[1] = (byte)(Scalar.Clamp01(color.G) * 255);
        pixel[2] = (byte)(Scalar.Clamp01(color.B) * 255);
        pixel[3] = (byte)(Scalar.Clamp01(color.A) * 255);
    }

    public void MarkChanged() => Version++;

    /// <summary>Drops pixels that can be fetched again, once the renderer has its own copy.</summary>
    public void ReleasePixels()
    {
        if (_load is not null)
        {
            _pixels = null;
        }
    }
}
