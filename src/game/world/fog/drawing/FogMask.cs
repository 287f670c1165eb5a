/*
 * Keeps the fog's alpha in one texture and, beside it, a density for each block of four by four
 * texels. Repaint gathers the openings close to the changed one and recomputes the blocks it
 * reaches, setting both the texels and the density. Draw and Covers then read only the densities:
 * Draw to pick what to blend or leave out, Covers to tell whether a rectangle is wholly hidden.
 * All three turn world rectangles into block ranges through BlocksOver.
 */
namespace Flintmere;

/// <summary>
/// The fog as a small texture, one texel to a world unit. It is repainted only where an opening grows, and knows by
/// blocks where it is solid, so that neither the land there nor the clear parts of the fog need be drawn.
/// </summary>
public sealed class FogMask : IViewCover
{
    private const int BlockSize = 4;
    private const int Margin = 8;
    /// <summary>
    /// The width of an opening's rim in world units, half of it on either side of the circle.
    /// </summary>
    private const float Softness = 2;

    private static readonly Vector2 s_billowSize = new(9, 5);

    private readonly CellBounds m_land;
    /// <summary>
    /// The same area as m_blocks, counted in texels; the two must stay in step by BlockSize.
    /// </summary>
    private readonly CellBounds m_texels;
    private readonly CellBounds m_blocks;
    /// <summary>
    /// Indexed through m_blocks, row by row, so that Draw can take part of a row as one span.
    /// </summary>
    private readonly Density[] m_densities;
    private readonly Texture m_texture;
    /// <summary>
    /// Filled by Repaint and read by OpacityAt, so OpacityAt gives the right answer only near the
    /// opening last passed to Repaint.
    /// </summary>
    private readonly List<FogOpening> m_nearby = [];

    /// <param name="land">The fog never opens beyond these cells, so the map's edge is never seen.</param>
    /// <param name="color">The colour of the fog.</param>
    public FogMask(CellBounds land, Color color)
    {
        m_land = land;
        // Land of 64 by 64 cells gives 128 / 2 / 4 = 16, and 24 with the margin: 96 by 48 blocks,
        // or 384 by 192 texels, centred on the world's origin.
        var halfHeight = Scalar.Ceiling((land.Width + land.Height) / 2f / BlockSize) + Margin;
        m_blocks = new CellBounds(-2 * halfHeight, -halfHeight, 4 * halfHeight, 2 * halfHeight);
        m_texels = new CellBounds(
            m_blocks.MinX * BlockSize,
            m_blocks.MinY * BlockSize,
            m_blocks.Width * BlockSize,
            m_blocks.Height * BlockSize);
        m_densities = new Density[m_blocks.Count];
        m_texture = new Texture(m_texels.Width, m_texels.Height);
        for (var y = 0; y < m_texels.Height; y++)
        {
            for (var x = 0; x < m_texels.Width; x++)
            {
                var billow = Noise.Smooth(new Vector2(x, y) / s_billowSize);
                // Squaring keeps the pale patches small: noise of 0.5 mixes in 7.5% white, and
                // noise of 1 mixes in 30%.
                m_texture.SetPixel(x, y, Color.Lerp(color, Color.White, 0.3f * billow * billow));
            }
        }
    }

    /// <summary>
    /// Solid has to stay the zero value, because a new density array is never filled and must start
    /// as unbroken fog.
    /// </summary>
    private enum Density : byte
    {
        Solid,
        Thin,
        Clear,
    }

    /// <summary>
    /// One block that is thin or clear is enough to answer false. A rectangle that takes in no
    /// blocks, such as one beyond the left or right edge, counts as covered.
    /// </summary>
    public bool Covers(Rect world)
    {
        var blocks = BlocksOver(world);
        for (var i = 0; i < blocks.Count; i++)
        {
            if (m_densities[m_blocks.IndexOf(blocks.CellAt(i))] != Density.Solid)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Repaints the part that one of the openings reaches.</summary>
    public void Repaint(FogOpening changed, List<FogOpening> openings)
    {
        m_nearby.Clear();
        foreach (var opening in openings)
        {
            // The repainted square, rounded out to blocks and with its ring, reaches at most about
            // 1.42 * (radius + 8) from the centre at its corners, and an opening acts up to 1 unit
            // outside its circle. For radius 10 that is under 27, while this test keeps openings
            // up to 33 away.
            if (opening.Clearance(changed.Center) < 1.5f * (changed.Radius + (3 * BlockSize)))
            {
                m_nearby.Add(opening);
            }
        }

        var blocks = BlocksOver(Rect.Around(changed.Center, new Vector2(2 * (changed.Radius + Softness + 1))));
        for (var i = 0; i < blocks.Count; i++)
        {
            RepaintBlock(blocks.CellAt(i));
        }

        m_texture.MarkChanged();
    }

    /// <summary>Draws each row of blocks as a few strips; solid ones need no blending.</summary>
    public void Draw(WorldPass pass, DrawList list, Color tint)
    {
        var blocks = BlocksOver(pass.View);
        // Solid strips go into the list before thin ones, and clear blocks match neither pass, so
        // they are not drawn.
        foreach (var density in (ReadOnlySpan<Density>)[Density.Solid, Density.Thin])
        {
            for (var y = blocks.MinY; y < blocks.MaxY; y++)
            {
                var row = m_densities.AsSpan(m_blocks.IndexOf(new Cell(blocks.MinX, y)), blocks.Width);
                // The end runs one past the row so that a run touching the last block is closed
                // too. In the row solid, solid, thin, solid, the solid pass draws blocks 0 to 2
                // and 3 to 4; two misses in a row give an empty strip, which DrawStrip drops.
                for (int start = 0, end = 0; end <= row.Length; end++)
                {
                    if (end < row.Length && row[end] == density)
                    {
                        continue;
                    }

                    var corner = new Vector2(blocks.MinX + start, y) * BlockSize;
                    var strip = new Rect(corner, new Vector2(end - start, 1) * BlockSize);
                    DrawStrip(pass, list, strip, tint, density == Density.Solid);
                    start = end + 1;
                }
            }
        }
    }

    private void DrawStrip(WorldPass pass, DrawList list, Rect strip, Color tint, bool isSolid)
    {
        // World positions become texture coordinates by their share of the texel area, which keeps
        // neighbouring strips aligned on the same image.
        Vertex At(float x, float y) => new(
            Vector2.Transform(new Vector2(x, y), pass.WorldToScreen),
            tint,
            new Vector2((x - m_texels.MinX) / m_texels.Width, (y - m_texels.MinY) / m_texels.Height));

        if (!strip.IsEmpty)
        {
            list.DrawQuad(
                m_texture,
                [At(strip.X, strip.Y), At(strip.MaxX, strip.Y), At(strip.MaxX, strip.MaxY), At(strip.X, strip.MaxY)],
                isSolid);
        }
    }

    // The ring of texels round the block counts too, since filtering blends it in.
    private void RepaintBlock(Cell block)
    {
        var texels = new CellBounds((block.X * BlockSize) - 1, (block.Y * BlockSize) - 1, BlockSize + 2, BlockSize + 2);
        // The seeds are the opposite ends of the opacity range, so the first texel replaces
        // whichever it should.
        var (thinnest, thickest) = (1f, 0f);
        for (var i = 0; i < texels.Count; i++)
        {
            var texel = texels.CellAt(i);
            var opacity = OpacityAt(new Vector2(texel.X + 0.5f, texel.Y + 0.5f));
            (thinnest, thickest) = (MathF.Min(thinnest, opacity), MathF.Max(thickest, opacity));
            // At the mask's edge the ring lies partly outside the texture; those texels still
            // count for the density but have nowhere to be written.
            if (m_texels.Contains(texel))
            {
                // Four bytes make a pixel and only the fourth, the alpha, is written, so the
                // billows painted by the constructor remain.
                m_texture.Pixels[(m_texels.IndexOf(texel) * 4) + 3] = (byte)(opacity * byte.MaxValue);
            }
        }

        // All 36 texels must be fully opaque for solid and fully transparent for clear; a single
        // one in between makes the block thin.
        m_densities[m_blocks.IndexOf(block)] = thinnest >= 1
            ? Density.Solid
            : thickest > 0 ? Density.Thin : Density.Clear;
    }

    private float OpacityAt(Vector2 point)
    {
        var grid = IsoGrid.WorldToGrid(point);
        var inland =
            Vector2.Min(grid - new Vector2(m_land.MinX, m_land.MinY), new Vector2(m_land.MaxX, m_land.MaxY) - grid);
        var clearance = float.MaxValue;
        foreach (var opening in m_nearby)
        {
            clearance = MathF.Min(clearance, opening.Clearance(point));
        }

        // The thicker of two fogs wins. An opening gives 0 at clearance -1, 0.5 on its circle and
        // 1 at clearance 1; the land's edge gives 1 up to one cell inland, 0.5 at 1.5 cells and 0
        // from two cells on. With no opening nearby the clearance is huge and the fog is full.
        return Scalar.Clamp01(MathF.Max((clearance / Softness) + 0.5f, 2 - MathF.Min(inland.X, inland.Y)));
    }

    /// <summary>
    /// Rounds outwards and clamps to the mask: x from 5 to 9 takes blocks 1 and 2. The first row
    /// stops at MaxY - 1 so that it is always a real row, and each maximum is clamped from its own
    /// minimum, so no size is negative.
    /// </summary>
    private CellBounds BlocksOver(Rect world)
    {
        var minX = Math.Clamp(Scalar.Floor(world.X / BlockSize), m_blocks.MinX, m_blocks.MaxX);
        var minY = Math.Clamp(Scalar.Floor(world.Y / BlockSize), m_blocks.MinY, m_blocks.MaxY - 1);
        var maxX = Math.Clamp(Scalar.Ceiling(world.MaxX / BlockSize), minX, m_blocks.MaxX);
        var maxY = Math.Clamp(Scalar.Ceiling(world.MaxY / BlockSize), minY, m_blocks.MaxY);
        return new CellBounds(minX, minY, maxX - minX, maxY - minY);
    }
}
