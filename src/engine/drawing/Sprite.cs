namespace Flintmere.Engine;

/// <summary>One raster of a sprite: where it lies in a texture, and the part of the sprite that it covers.</summary>
/// <param name="Texture">The texture that holds it.</param>
/// <param name="Uv">Its place in the texture, from 0 to 1, y down.</param>
/// <param name="Area">What it covers after trimming, in art units about the pivot, y up.</param>
/// <param name="Scale">Texels per art unit.</param>
public sealed record SpriteImage(Texture Texture, Rect Uv, Rect Area, float Scale)
{
    /// <summary>
    /// For each corner, anticlockwise from the lower left, the share of the two sides that can be cut off with it
    /// because nothing is painted there. At most a half.
    /// </summary>
    public Vector4 EmptyCorners { get; init; }
}

/// <summary>The unstretched margins of a nine-slice sprite, in art units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A drawing, measured in art units: 32 to a world unit, one to a pixel of the reference screen.</summary>
/// <param name="name">Its address, such as "buildings/potter".</param>
/// <param name="bounds">The whole drawing about its pivot, y up.</param>
/// <param name="images">Its rasters, smallest scale first.</param>
public sealed class Sprite(string name, Rect bounds, SpriteImage[] images)
{
    public const float UnitsPerWorldUnit = 32;

    private const float MostEnlargement = 1.15f;

    public string Name { get; } = name;

    public Rect Bounds { get; } = bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>The part that is really painted.</summary>
    public Rect PaintedArea => images[0].Area;

    public SliceBorder Border { get; init; }

    /// <summary>Ground is opaque and is drawn unblended, as the exact diamond of its cell.</summary>
    public bool IsGround { get; init; }

    public static Sprite FromTexture(Texture texture, string name = "")
    {
        var bounds = Rect.Around(Vector2.Zero, new Vector2(texture.Width, texture.Height));
        return new Sprite(name, bounds, [new SpriteImage(texture, new Rect(0, 0, 1, 1), bounds, 1)]);
    }

    /// <summary>
    /// The raster that suits drawing at this many screen pixels per art unit, or another while that one is uploaded.
    /// </summary>
    public SpriteImage ImageFor(float pixelsPerUnit)
    {
        var index = 0;
        while (index < images.Length - 1 && pixelsPerUnit > images[index].Scale * MostEnlargement)
        {
            index++;
        }

        var best = images[index];
        if (best.Texture.IsUploaded
            || Array.FindLast(images, static image => image.Texture.IsUploaded) is not { } standIn)
        {
            return best;
        }

        UploadQueue.Add(best.Texture);
        return standIn;
    }

    /// <summary>
    /// How opaque the drawing is at a point, given in art units from its pivot, by its coarsest raster.
    /// </summary>
    public float AlphaAt(Vector2 point)
    {
        var image = images[0];
        if (!image.Area.Contains(point))
        {
            return 0;
        }

        var fraction = (point - image.Area.Min) / image.Area.Size;
        var uv = image.Uv.Min + (image.Uv.Size * new Vector2(fraction.X, 1 - fraction.Y));
        var texture = image.Texture;
        return texture.GetPixel(
            Math.Min((int)(uv.X * texture.Width), texture.Width - 1),
            Math.Min((int)(uv.Y * texture.Height), texture.Height - 1)).A;
    }

    public override string ToString() => Name;
}

/// <summary>The frames of a drawing. A still drawing has one.</summary>
public sealed record SpriteSequence(IReadOnlyList<Sprite> Frames, float Duration)
{
    public Sprite At(float seconds) =>
        Frames.Count == 1 ? Frames[0] : Frames[(int)(MathF.Max(seconds, 0) / Duration * Frames.Count) % Frames.Count];
}
