namespace Flintmere.Desktop;

/// <summary>
/// The renderer's copy of one texture. A page is sent a few rows at a time, and so is never held twice.
/// </summary>
internal sealed unsafe class TextureUpload : IDisposable
{
    /// <summary>The bytes R, G, B, A, as a little-endian machine reads them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private static readonly byte[] s_strip = new byte[256 << 10];

    private readonly Texture _source;
    private readonly PageReader? _page;
    private int _rowsSent;
    private int? _version;

    public TextureUpload(SDL_Renderer* renderer, Texture source)
    {
        _source = source;
        _page = source.OpenPage();
        Handle = SDL_CreateTexture(
            renderer,
            Format,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            source.Width,
            source.Height);
        PlatformException.ThrowUnless(Handle is not null, "The graphics driver refused a texture");
    }

    public SDL_Texture* Handle { get; }

    /// <summary>In SDL's milliseconds.</summary>
    public ulong LastUsed { get; set; }

    public bool IsCurrent => _version == _source.Version;

    public void SendMore()
    {
        var pitch = _source.Width * 4;
        var rows = new SDL_Rect { w = _source.Width, h = _source.Height };
        if (_page is not null)
        {
            (rows.y, rows.h) = (_rowsSent, Math.Min(s_strip.Length / pitch, _source.Height - _rowsSent));
            _page.Fill(s_strip.AsSpan(0, rows.h * pitch));
        }

        fixed (byte* pixels = _page is null ? _source.Pixels : s_strip)
        {
            SDL_UpdateTexture(Handle, &rows, (nint)pixels, pitch);
        }

        _rowsSent = rows.y + rows.h;
        if (_rowsSent == _source.Height)
        {
            _page?.Dispose();
            _version = _source.Version;
            _source.IsUploaded = true;
        }
    }

    public void Dispose()
    {
        _source.IsUploaded = false;
        _page?.Dispose();
        SDL_DestroyTexture(Handle);
    }
}
