/*
 * Shapes text to its box and keeps the result in a single TextLayout. Layout shapes again when the
 * text, the format or the box's size differs from the last fit, and drawing, Inked and Overflows
 * read through it. Measure borrows the same TextLayout at the full font size, so the next read of
 * Layout has to fit anew.
 */
namespace Flintmere.Engine;

/// <summary>
/// Shaped text with colour, bold and icon tags. What does not fit shrinks, down to <see cref="MinSize"/>.
/// </summary>
public sealed class Label(string text = "") : Graphic, IMeasurable
{
    private const float Tolerance = 0.5f;

    private readonly TextLayout _layout = new();
    private (string Text, TextFormat Format, Vector2 Room)? _fittedFor;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (Owner as UiObject)?.InvalidateLayout();
            }
        }
    } = text;

    public TextFormat Format
    {
        get;
        set
        {
            field = value;
            (Owner as UiObject)?.InvalidateLayout();
        }
    } = new(18, FontWeight.Regular, TextAlign.Left, Wrap: false);

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>
    /// Infinity turns shrinking off, as no size passes the test in Layout.
    /// </summary>
    public float MinSize { get; set; } = float.PositiveInfinity;

    public Color Outline { get; set; }

    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without the markup.</summary>
    public int CharacterCount => Layout.CharacterCount;

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Layout, Box.Size);

    /// <summary>The text as it is drawn.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = Box.Size;
            if (_fittedFor != (Text, Format, room))
            {
                _fittedFor = (Text, Format, room);
                var size = Format.Size;
                _layout.Set(Text, Format, room.X + Tolerance);
                // From 18 with a MinSize of 16 it tries 18, 17 and 16, then keeps 16 even if that
                // is too large.
                while (size - 1 >= MinSize && !Fits(_layout, room))
                {
                    _layout.Set(Text, Format with { Size = --size }, room.X + Tolerance);
                }
            }

            return _layout;
        }
    }

    /// <summary>Where its lines lie in its rectangle, which may be wider or taller than they are.</summary>
    public Rect Inked
    {
        get
        {
            var (rect, size) = (Box.Rect, Layout.Size);
            var left = Format.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Center => rect.Center.X - (size.X / 2),
                _ => rect.MaxX - size.X,
            };
            // Y points up here: 20 units of text in the middle of a rectangle from 0 to 50 have
            // their top at 35 and their foot at 15.
            var top = VerticalAlign switch
            {
                VerticalAlign.Top => rect.MaxY,
                VerticalAlign.Middle => rect.Center.Y + (size.Y / 2),
                _ => rect.Y + size.Y,
            };
            return new Rect(left, top - size.Y, size.X, size.Y);
        }
    }

    public Vector2 Measure(float availableWidth)
    {
        // Without this, Layout could return the text as shaped for this width and not for the box.
        _fittedFor = null;
        _layout.Set(Text, Format, availableWidth + Tolerance);
        // Text 100.4 wide passes in a room of 100 thanks to the tolerance, and then asks for 100,
        // not 101.
        return new Vector2(MathF.Min(MathF.Ceiling(_layout.Size.X), availableWidth), MathF.Ceiling(_layout.Size.Y));
    }

    /// <summary>
    /// The outline has a colour of its own, so it takes on the text's alpha to fade along with it.
    /// </summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) =>
        Layout.Draw(list, Box.Rect, VerticalAlign, toScreen, color, VisibleCharacters, Outline.Faded(color.A));

    /// <summary>
    /// A broken word counts as a misfit whatever the size. A single line may stand out by 6 units
    /// in height, several by 2.
    /// </summary>
    private static bool Fits(TextLayout layout, Vector2 room) =>
        !layout.BrokeWord && layout.Size.X <= room.X + Tolerance
            && layout.Size.Y <= room.Y + (layout.LineCount > 1 ? 2 : 6);
}
