namespace Flintmere.Engine;

/// <summary>An image for the renderer: RGBA bytes with straight alpha, the top row first.</summary>
public sealed class Texture
{
    private readonly string? _pageFile;
    private readonly byte[]? _painted;

    // The renderer has its own copy, so a page's pixels are kept only until memory is next reclaimed.
    private readonly WeakReference<byte[]?> _read = new(null);

    /// <summary>A transparent texture to be painted at run time.</summary>
    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        _painted = new byte[ByteCount];
    }

    /// <summary>A baked page, whose pixels are read when they are needed.</summary>
    internal Texture(int width, int height, string pageFile)
    {
        Width = width;
        Height = height;
        _pageFile = pageFile;
    }

    public int Width { get; }

    public int Height { get; }

    public int ByteCount => Width * Height * 4;

    /// <summary>Rises with every change of the pixels, so that the renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Set by the renderer while it has a copy, from which drawing costs no wait.</summary>
    public bool IsUploaded { get; set; }

    public byte[] Pixels => _painted ?? (_read.TryGetTarget(out var pixels) ? pixels : ReadPage());

    /// <summary>For reading the pixels without keeping them. A painted texture has no page.</summary>
    public PageReader? OpenPage() => _pageFile is null ? null : new PageReader(_pageFile);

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

    private byte[] ReadPage()
    {
        var pixels = GC.AllocateUninitializedArray<byte>(ByteCount);
        using var page = OpenPage()!;
        page.Fill(pixels);
        _read.SetTarget(pixels);
        return pixels;
    }
}
