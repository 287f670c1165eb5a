/*
 * Replays a draw list on a Skia bitmap in memory, which Save encodes as a PNG and Take copies into
 * a new texture. Both rely on Paint, which draws the batches in order, each within its own
 * scissor. Textures become shaders that are kept between pictures and rebuilt when the texture's
 * version changes.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Flintmere.Engine;

/// <summary>Paints a draw list as the window would, with no display.</summary>
public static class Screenshot
{
    /// <summary>
    /// The keys are weak, so an entry does not keep its texture alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, CachedShader> s_shaders = [];

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(DrawList list, string path)
    {
        using var bitmap = Paint(list);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path is taken first because a bare "shot.png" has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public static Texture Take(DrawList list)
    {
        using var bitmap = Paint(list);
        var picture = new Texture(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(picture.Pixels);
        return picture;
    }

    private static SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap(list.ScreenSize.X, list.ScreenSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // White changes nothing when it is multiplied with the vertex colours of a batch that has
        // no texture.
        using var paint = new SKPaint { Color = SKColors.White };
        // An opaque ground stays opaque under normal blending. Premultiplied and straight pixels
        // are then the same, which lets Take copy the bytes into a texture as they are.
        canvas.Clear(ToSkia(list.Background.WithAlpha(1)));
        foreach (var batch in list.Batches)
        {
            paint.Shader = batch.Texture is { } texture ? ShaderOf(texture) : null;
            using var triangles = TrianglesOf(list, batch);
            // ClipRect can only narrow the clip, so without this pair each batch would also be cut
            // by the scissors before it.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Scissor.X, batch.Scissor.Y, batch.Scissor.Width, batch.Scissor.Height));
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }

        return bitmap;
    }

    // Written out corner by corner, because a batch may hold more vertices than Skia's 16-bit indices reach.
    private static SKVertices TrianglesOf(DrawList list, DrawBatch batch)
    {
        var vertices = list.VerticesOf(batch);
        var indices = list.IndicesOf(batch);
        var positions = new SKPoint[indices.Length];
        var texels = new SKPoint[indices.Length];
        var colors = new SKColor[indices.Length];
        var size = batch.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : default;
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = vertices[indices[i]];
            positions[i] = vertex.Position;
            // Skia wants texture positions in pixels: a u of 0.5 on a texture 64 wide becomes 32.
            texels[i] = vertex.Uv * size;
            colors[i] = ToSkia(vertex.Color);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, batch.Texture is null ? null : texels, colors);
    }

    private static SKShader ShaderOf(Texture texture)
    {
        if (s_shaders.TryGetValue(texture, out var cached) && cached.Version == texture.Version)
        {
            // The cache keeps ownership, so callers must not dispose of the shader.
            return cached.Shader;
        }

        // Null when the texture is new; otherwise this frees the outdated shader before its entry
        // is replaced.
        cached?.Shader.Dispose();
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The pixels are copied, so later edits to the texture show only once its version differs.
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
        s_shaders.AddOrUpdate(texture, new CachedShader(shader, texture.Version));
        return shader;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private sealed record CachedShader(SKShader Shader, int Version);
}
