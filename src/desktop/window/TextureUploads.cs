using System.Runtime.CompilerServices;

namespace Flintmere.Desktop;

/// <summary>The renderer's copies of the engine's textures. A copy lasts as long as its texture is in use.</summary>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer)
{
    /// <summary>The bytes R, G, B, A, as a little-endian machine reads them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly ConditionalWeakTable<Texture, Upload> _byTexture = [];
    private readonly List<Upload> _uploads = [];

    public SDL_Texture* Get(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var upload))
        {
            DestroyOrphans();
            upload = Create(texture);
        }

        if (upload.Version != texture.Version)
        {
            fixed (byte* pixels = texture.Pixels)
            {
                SDL_UpdateTexture(upload.Handle, null, (nint)pixels, texture.Width * 4);
            }

            upload.Version = texture.Version;
            texture.ReleasePixels();
        }

        return upload.Handle;
    }

    private Upload Create(Texture texture)
    {
        const SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var handle = SDL_CreateTexture(renderer, Format, access, texture.Width, texture.Height);
        PlatformException.ThrowUnless(handle is not null, "The graphics driver refused a texture");
        var upload = new Upload(handle, new WeakReference<Texture>(texture));
        _byTexture.Add(texture, upload);
        _uploads.Add(upload);
        return upload;
    }

    private void DestroyOrphans()
    {
        for (var i = _uploads.Count - 1; i >= 0; i--)
        {
            if (!_uploads[i].Source.TryGetTarget(out _))
            {
                SDL_DestroyTexture(_uploads[i].Handle);
                _uploads.RemoveAt(i);
            }
        }
    }

    private sealed class Upload(SDL_Texture* handle, WeakReference<Texture> source)
    {
        public SDL_Texture* Handle { get; } = handle;

        public WeakReference<Texture> Source { get; } = source;

        public int? Version { get; set; }
    }
}
