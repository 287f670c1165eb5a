/*
 * Keeps one TextureUpload for each texture in use and counts their bytes. Maintain runs before the
 * picture is drawn: it sets the time that Use stamps on uploads, evicts, then sends queued pages
 * ahead of need. Get serves the drawing, and finishes on the spot whatever is still unsent.
 */
namespace Flintmere.Desktop;

/// <summary>
/// The renderer's copies of the engine's textures. Those no longer drawn make way when memory gets short.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    private const int BudgetBytes = 48 << 20;
    private const ulong IdleMilliseconds = 3000;
    private const ulong UploadMillisecondsPerFrame = 3;

    private readonly Dictionary<Texture, TextureUpload> _uploads = [];
    private long _bytes;
    private ulong _now;

    /// <summary>
    /// Between two pictures: drops what is over the budget, and gets on with the pages that are wanted.
    /// </summary>
    public void Maintain()
    {
        _now = SDL_GetTicks();
        while (_bytes > BudgetBytes && LongestIdle() is { } idle)
        {
            Destroy(idle);
        }

        // The time is checked between steps, so the last one may run past the limit. Evicting
        // counts too, as the measure starts from _now.
        while (UploadQueue.Next is { } page && SDL_GetTicks() - _now < UploadMillisecondsPerFrame)
        {
            Use(page).SendMore();
        }
    }

    public SDL_Texture* Get(Texture texture)
    {
        var upload = Use(texture);
        while (!upload.IsCurrent)
        {
            upload.SendMore();
        }

        return upload.Handle;
    }

    public void Clear()
    {
        _uploads.Keys.ToList().ForEach(Destroy);
        UploadQueue.Clear();
    }

    private TextureUpload Use(Texture texture)
    {
        if (!_uploads.TryGetValue(texture, out var upload))
        {
            _uploads[texture] = upload = new TextureUpload(renderer, texture);
            _bytes += texture.ByteCount;
        }

        upload.LastUsed = _now;
        return upload;
    }

    /// <summary>
    /// Only textures unused for more than 3000 ms qualify. When there are none the answer is null
    /// and Maintain stops evicting, so the cache can stay over its budget while its textures are in
    /// use.
    /// </summary>
    private Texture? LongestIdle()
    {
        (Texture? Texture, ulong Milliseconds) longest = (null, IdleMilliseconds);
        foreach (var (texture, upload) in _uploads)
        {
            if (_now - upload.LastUsed > longest.Milliseconds)
            {
                longest = (texture, _now - upload.LastUsed);
            }
        }

        return longest.Texture;
    }

    private void Destroy(Texture texture)
    {
        _uploads[texture].Dispose();
        _uploads.Remove(texture);
        _bytes -= texture.ByteCount;
    }
}
