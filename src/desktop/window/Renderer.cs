/*
 * Owns the SDL renderer and turns a DrawList into one presented picture: clear to the background,
 * draw the batches in list order, present. Each batch sets its own clip rectangle and blend mode,
 * and its texture comes from the TextureCache, which works on the same renderer handle.
 */
namespace Flintmere.Desktop;

/// <summary>Shows draw lists in the window, through whichever graphics API SDL picks for the platform.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* _handle;
    private bool _waitsForSync;

    public Renderer(GameWindow window)
    {
        _handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        PlatformException.ThrowUnless(_handle is not null, "The window cannot be drawn in");
        Textures = new TextureCache(_handle);
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(_handle, clamp, clamp);

        // Only now, because choosing a graphics API may make the window anew.
        window.Show();
    }

    public TextureCache Textures { get; }

    public void Present(DrawList list, bool verticalSync)
    {
        // Set only when the wish changes; false at the start matches a new SDL renderer, which
        // does not wait.
        if (verticalSync != _waitsForSync)
        {
            _waitsForSync = verticalSync;
            SDL_SetRenderVSync(_handle, verticalSync ? 1 : 0);
        }

        SDL_SetRenderDrawColorFloat(_handle, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(_handle);
        foreach (ref readonly var batch in list.Batches)
        {
            Draw(list, batch);
        }

        // Otherwise the last batch's scissor would stay set on the renderer after the picture is
        // done.
        SDL_SetRenderClipRect(_handle, null);
        SDL_RenderPresent(_handle);
    }

    /// <summary>The textures go with it.</summary>
    public void Dispose() => SDL_DestroyRenderer(_handle);

    private void Draw(DrawList list, in DrawBatch batch)
    {
        var (x, y, width, height) = batch.Scissor;
        var scissor = new SDL_Rect { x = (int)x, y = (int)y, w = (int)width, h = (int)height };
        SDL_SetRenderClipRect(_handle, &scissor);

        var blend = batch.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        var texture = batch.Texture is null ? null : Textures.Get(batch.Texture);
        // SDL_RenderGeometry takes the blend mode from the texture if there is one and from the
        // renderer if not, so it has to be set in the matching place before the call.
        _ = texture is null ? SDL_SetRenderDrawBlendMode(_handle, blend) : SDL_SetTextureBlendMode(texture, blend);
        fixed (Vertex* vertices = list.VerticesOf(batch))
        fixed (int* indices = list.IndicesOf(batch))
        {
            SDL_RenderGeometry(_handle, texture, (SDL_Vertex*)vertices, batch.VertexCount, indices, batch.IndexCount);
        }
    }
}
