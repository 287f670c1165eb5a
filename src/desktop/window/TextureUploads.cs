/*
 * Holds a renderer's copy of each texture that is drawn, and makes or refreshes it on demand.
 * BeginFrame has to come before the frame's calls to Get, because it sets the time that Get stamps
 * on each copy; it also drops copies after a change of scene or when they exceed the budget. Get
 * creates a missing copy, and sends all the pixels again when the texture's version has changed.
 */
namespace Flintmere.Desktop;

/// <summary>The renderer's copies of the engine's textures. Those no longer drawn make way when memory gets short.</summary>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer)
{
    /// <summary>The bytes R, G, B, A, as a little-endian machine reads them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private const int BudgetBytes = 48 << 20;
    private const ulong IdleMilliseconds = 2000;

    private readonly Dictionary<Texture, Upload> _uploads = [];

    // Pixels pass through a few rows at a time, so that no page is ever held twice.
    private readonly byte[] _strip = new byte[256 << 10];
    private long _bytes;
    private ulong _now;
    private string _scene = "";

    public void BeginFrame()
    {
        _now = SDL_GetTicks();
        if (_scene != SceneDirector.CurrentName)
        {
            // Scenes share little, so the next one starts from nothing.
            _scene = SceneDirector.CurrentName;
            _uploads.Keys.ToList().ForEach(Destroy);
        }

        // Eviction takes the longest idle first, and ends once the total fits or no copy has been
        // idle for more than 2000 ms. What is still being drawn therefore stays, even over the
        // budget.
        while (_bytes > BudgetBytes && LongestIdle() is { } idle)
        {
            Destroy(idle);
        }
    }

    public SDL_Texture* Get(Texture texture)
    {
        var upload = _uploads.GetValueOrDefault(texture) ?? Create(texture);
        upload.LastDrawn = _now;
        // A new copy has a null version, which differs from any number, so its first use sends the
        // pixels.
        if (upload.Version != texture.Version)
        {
            upload.Version = texture.Version;
            Send(texture, upload.Handle);
        }

        return upload.Handle;
    }

    private Upload Create(Texture texture)
    {
        const SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var handle = SDL_CreateTexture(renderer, Format, access, texture.Width, texture.Height);
        PlatformException.ThrowUnless(handle is not null, "The graphics driver refused a texture");
        // Counted only once the texture exists, so a refusal leaves the total as it was. Destroy
        // takes off the same ByteCount.
        _bytes += texture.ByteCount;
        return _uploads[texture] = new Upload(handle);
    }

    private void Send(Texture texture, SDL_Texture* handle)
    {
        var pitch = texture.Width * 4;
        using var page = texture.OpenPage();
        if (page is null)
        {
            fixed (byte* painted = texture.Pixels)
            {
                SDL_UpdateTexture(handle, null, (nint)painted, pitch);
            }

            return;
        }

        for (var rows = new SDL_Rect { w = texture.Width }; rows.y < texture.Height; rows.y += rows.h)
        {
            // A texture 1024 wide has a pitch of 4096 bytes, so 64 rows fit in the strip of
            // 262,144; a height of 1000 then takes 15 full strips and a last one of 40 rows. At
            // least one row must fit for the loop to advance.
            rows.h = Math.Min(_strip.Length / pitch, texture.Height - rows.y);
            page.Fill(_strip.AsSpan(0, rows.h * pitch));
            fixed (byte* strip = _strip)
            {
                SDL_UpdateTexture(handle, &rows, (nint)strip, pitch);
            }
        }
    }

    private Texture? LongestIdle()
    {
        (Texture? Texture, ulong Milliseconds) longest = (null, IdleMilliseconds);
        foreach (var (texture, upload) in _uploads)
        {
            if (_now - upload.LastDrawn > longest.Milliseconds)
            {
                longest = (texture, _now - upload.LastDrawn);
            }
        }

        return longest.Texture;
    }

    private void Destroy(Texture texture)
    {
        SDL_DestroyTexture(_uploads[texture].Handle);
        _uploads.Remove(texture);
        _bytes -= texture.ByteCount;
    }

    private sealed class Upload(SDL_Texture* handle)
    {
        public SDL_Texture* Handle { get; } = handle;

        public int? Version { get; set; }

        public ulong LastDrawn { get; set; }
    }
}
