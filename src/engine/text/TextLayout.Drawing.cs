/*
 * Draws the laid-out lines from the top down through one GlyphPen. Draw places each line and skips
 * those outside the clip; DrawLine then walks its characters, adding up advances in ems. The
 * shaped characters and the markup's styles share one index, which is also what visibleCharacters
 * counts.
 */
namespace Flintmere.Engine;

public sealed partial class TextLayout
{
    /// <summary>Draws the text aligned in a rectangle, which it may overflow.</summary>
    public void Draw(
        DrawList list,
        Rect local,
        VerticalAlign verticalAlign,
        in Matrix3x2 toScreen,
        Color color,
        int visibleCharacters = int.MaxValue,
        Color outline = default)
    {
        var pen = new GlyphPen(list, toScreen, _format.Size);
        if (color.A <= 0 || !pen.IsLegible)
        {
            return;
        }

        var top = verticalAlign switch
        {
            VerticalAlign.Top => local.MaxY,
            VerticalAlign.Middle => local.Center.Y + (Size.Y / 2),
            _ => local.Y + Size.Y,
        };
        foreach (var line in _lines)
        {
            // World y points up, so each line steps down first. This comes before the clip test,
            // so that skipped lines still take their space.
            top -= LineHeight;
            var box = new Rect(LeftOf(line, local), top, line.Width, LineHeight);
            // The margin of half an em allows for ink that reaches outside the line's box.
            if (!box.Inflate(_format.Size / 2).Transform(toScreen).Overlaps(list.Clip))
            {
                continue;
            }

            // The capitals are centred on the line, which is where the eye takes its middle to be.
            pen.StartLine(new Vector2(box.X, box.Center.Y - (FontFace.CapHeight * _format.Size / 2)));
            // With 15 visible, a line from 10 to 20 draws 10 to 14, and one that starts at 15 or
            // later draws nothing. The line's width stays whole, so text does not shift as it is
            // revealed.
            var shown = line with { End = Math.Min(line.End, visibleCharacters) };
            // The whole line's outline goes first, or it would cover the letters beside it.
            if (outline.A > 0)
            {
                DrawLine(pen, shown, outline, isOutline: true);
            }

            DrawLine(pen, shown, color, isOutline: false);
        }
    }

    private float LeftOf(Line line, Rect local) => _format.Align switch
    {
        TextAlign.Left => local.X,
        TextAlign.Center => local.Center.X - (line.Width / 2),
        _ => local.MaxX - line.Width,
    };

    private void DrawLine(in GlyphPen pen, Line line, Color color, bool isOutline)
    {
        var styles = _markup.Styles;
        var ems = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            var (shaped, style) = (_shaped[i], styles[i]);
            // A character merged into the one before it has neither glyph nor icon: it draws
            // nothing, but its advance still counts.
            if (shaped.Glyph is { } glyph)
            {
                var tint = !isOutline && style.Color is { } own ? own.Faded(color.A) : color;
                pen.DrawGlyph(style.Weight, glyph, new Vector2(ems, 0) + shaped.Offset, tint, isOutline);
            }
            else if (style.Icon is { } icon && !isOutline)
            {
                // Centres the icon on half the capitals' height, in line with the letters.
                pen.DrawIcon(
                    icon,
                    new Rect(ems, (FontFace.CapHeight - IconSize) / 2, shaped.Advance, IconSize),
                    color.A);
            }

            ems += shaped.Advance;
        }
    }
}
