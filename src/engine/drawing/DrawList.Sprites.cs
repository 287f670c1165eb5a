namespace Flintmere.Engine;

public sealed partial class DrawList
{
    // On a smaller sprite the extra triangles would cost more than the pixels that they save.
    private const float LeastPixelsToCutCorners = 64 * 64;

    private static readonly Vector2[] s_unitCorners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

    // A hair larger than a cell, so that rounding opens no crack between neighbours.
    private static readonly Vector2[] s_groundCorners =
        [new(0, -32.05f), new(64.1f, 0), new(0, 32.05f), new(-64.1f, 0)];

    public void DrawSprite(Sprite sprite, in Matrix3x2 artUnitsToScreen, Color tint)
    {
        if (sprite.IsGround)
        {
            DrawGround(sprite, artUnitsToScreen, [tint, tint, tint, tint]);
            return;
        }

        var scale = ScaleOf(artUnitsToScreen);
        var image = sprite.ImageFor(scale);
        if (tint.A > 0 && image.Area.Width * image.Area.Height * scale * scale >= LeastPixelsToCutCorners)
        {
            DrawWithCutCorners(image, artUnitsToScreen, tint);
        }
        else
        {
            DrawTexture(image.Texture, image.Uv, image.Area, artUnitsToScreen, tint);
        }
    }

    /// <summary>Draws the diamond of a cell, with tints for its bottom, right, top and left corners.</summary>
    public void DrawGround(Sprite sprite, in Matrix3x2 artUnitsToScreen, ReadOnlySpan<Color> tints)
    {
        var image = sprite.ImageFor(ScaleOf(artUnitsToScreen));
        Span<Vertex> corners = stackalloc Vertex[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = s_groundCorners[i];
            corners[i] = new Vertex(Vector2.Transform(corner, artUnitsToScreen), tints[i], UvAt(image, corner));
        }

        DrawQuad(image.Texture, corners, opaque: tints[0].A >= 1);
    }

    /// <summary>Maps a sprite's bounds onto a rectangle. Its border keeps its size as long as there is room.</summary>
    public void DrawStretched(Sprite sprite, Rect local, in Matrix3x2 toScreen, Color color)
    {
        if (local.IsEmpty)
        {
            return;
        }

        var (bounds, border) = (sprite.Bounds, sprite.Border);
        if (border == default)
        {
            var stretch = local.Size / bounds.Size;
            var whole = sprite.ImageFor(ScaleOf(toScreen) * MathF.Max(stretch.X, stretch.Y));
            DrawSlice(whole, bounds, local, toScreen, color);
            return;
        }

        // Both directions shrink alike, which keeps round corners round.
        var room = local.Size / new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var image = sprite.ImageFor(ScaleOf(toScreen) * shrink);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = NinthOf(bounds, border, 1, column, row);
                DrawSlice(image, source, NinthOf(local, border, shrink, column, row), toScreen, color);
            }
        }
    }

    /// <summary>How many pixels one unit covers, in the direction in which it covers most.</summary>
    internal static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(
        (matrix.M11 * matrix.M11) + (matrix.M12 * matrix.M12),
        (matrix.M21 * matrix.M21) + (matrix.M22 * matrix.M22)));

    private static Rect NinthOf(Rect rect, SliceBorder border, float scale, int column, int row)
    {
        ReadOnlySpan<float> xs =
            [rect.X, rect.X + (border.Left * scale), rect.MaxX - (border.Right * scale), rect.MaxX];
        ReadOnlySpan<float> ys =
            [rect.Y, rect.Y + (border.Bottom * scale), rect.MaxY - (border.Top * scale), rect.MaxY];
        return new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    private static Vector2 UvAt(SpriteImage image, Vector2 point)
    {
        var share = (point - image.Area.Min) / image.Area.Size;
        return image.Uv.Min + (new Vector2(share.X, 1 - share.Y) * image.Uv.Size);
    }

    // Without a GPU an empty pixel costs as much as a painted one.
    private void DrawWithCutCorners(SpriteImage image, in Matrix3x2 toScreen, Color tint)
    {
        Span<Vertex> outline = stackalloc Vertex[8];
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var cut = image.EmptyCorners[corner];
            ReadOnlySpan<int> neighbours = cut > 0 ? [corner + 3, corner + 1] : [corner];
            foreach (var neighbour in neighbours)
            {
                var share = Vector2.Lerp(s_unitCorners[corner], s_unitCorners[neighbour % 4], cut);
                var point = image.Area.Min + (image.Area.Size * share);
                outline[count++] = new Vertex(Vector2.Transform(point, toScreen), tint, UvAt(image, point));
            }
        }

        DrawPolygon(image.Texture, outline[..count], opaque: false);
    }

    /// <summary>Maps a part of a drawing onto a rectangle, leaving out what was trimmed from its raster.</summary>
    private void DrawSlice(SpriteImage image, Rect source, Rect target, in Matrix3x2 toScreen, Color color)
    {
        var painted = source.Intersect(image.Area);
        if (painted.IsEmpty)
        {
            return;
        }

        var stretch = target.Size / source.Size;
        var local = new Rect(target.Min + ((painted.Min - source.Min) * stretch), painted.Size * stretch);
        var uv = Rect.Between(UvAt(image, painted.Min), UvAt(image, painted.Max));
        DrawTexture(image.Texture, uv, local, toScreen, color);
    }
}
