/*
 * Sizes the items, then places them one after another with a moving cursor. Measure and Arrange
 * both begin with SizeItems, which fills _sizes in the order of the items; in a row of finite
 * width it lets ShareWidth adjust them. SpareRoom finds what the items that do not grow leave
 * over, for ShareWidth as well as for Arrange.
 */
namespace Flintmere.Engine;

/// <summary>
/// A row or a column. Children that grow share what the others leave; in a row that is too narrow, those without a
/// fixed width give way.
/// </summary>
public sealed class ListLayout(bool isRow) : UiLayout
{
    /// <summary>
    /// Refilled by every SizeItems, so it matches only the items of the current call.
    /// </summary>
    private readonly List<Vector2> _sizes = [];

    /// <summary>Turning it lays the same children out the other way.</summary>
    public bool IsRow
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
    } = isRow;

    /// <summary>Along the list.</summary>
    public Align Justify { get; set; }

    /// <summary>Across the list.</summary>
    public Align Across { get; set; } = isRow ? Align.Center : Align.Stretch;

    protected override Vector2 Measure(List<UiObject> items, float width)
    {
        var along = Gaps(items.Count);
        var across = 0f;
        SizeItems(items, width);
        for (var i = 0; i < items.Count; i++)
        {
            // A row asks for the widths its items would like, not for those they were just given;
            // the height does come from the given widths.
            along += IsRow ? items[i].Measure(float.PositiveInfinity).X : _sizes[i].Y;
            across = MathF.Max(across, IsRow ? _sizes[i].Y : _sizes[i].X);
        }

        return IsRow ? new Vector2(MathF.Min(along, width), across) : new Vector2(across, along);
    }

    protected override void Arrange(List<UiObject> items, Rect room)
    {
        SizeItems(items, room.Width);
        var (length, breadth) = IsRow ? (room.Width, room.Height) : (room.Height, room.Width);
        var (spare, shares) = SpareRoom(items, length);
        // Items that grow use up the spare room, which leaves Justify nothing to distribute.
        var cursor = shares > 0 ? 0 : Offset(Justify, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // With 100 to spare, items that grow by 1 and 3 get 25 and 75.
            var along = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : Along(_sizes[i]);
            // A fixed size across the list beats stretching, and Offset then centres the item.
            var stretches = Across == Align.Stretch && (IsRow ? item.FixedHeight : item.FixedWidth) is null;
            var across = stretches ? breadth : IsRow ? _sizes[i].Y : _sizes[i].X;
            item.Place(room.Min + Oriented(cursor, Offset(Across, breadth - across)), Oriented(along, across));
            cursor += along + Spacing;
        }
    }

    private void SizeItems(List<UiObject> items, float width)
    {
        _sizes.Clear();
        foreach (var item in items)
        {
            _sizes.Add(item.Measure(IsRow ? float.PositiveInfinity : width));
        }

        // Unlimited width has no end to measure spare room against.
        if (IsRow && float.IsFinite(width))
        {
            ShareWidth(items, width);
        }
    }

    private void ShareWidth(List<UiObject> items, float width)
    {
        var (spare, shares) = SpareRoom(items, width);
        var yielding = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            yielding += items[i] is { Grow: 0, FixedWidth: null } ? _sizes[i].X : 0;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Fixed widths stay as they are. The test of yielding also keeps the division below
            // from dividing by zero.
            if (item.Grow > 0 || (spare < 0 && yielding > 0 && item.FixedWidth is null))
            {
                // Items of 150 and 50 in a room of 160, without spacing, lack 40 of 200, so each
                // keeps 0.8 of its width: 120 and 40. Growing items get 0 when nothing is left.
                var given =
                    MathF.Max(item.Grow > 0 ? spare * item.Grow / shares : _sizes[i].X * (1 + (spare / yielding)), 0);
                // Measured again because text that wraps in less width becomes taller.
                _sizes[i] = new Vector2(given, item.Measure(given).Y);
            }
        }
    }

    private (float Spare, float Shares) SpareRoom(List<UiObject> items, float length)
    {
        // Goes below 0 when the gaps and the items that do not grow exceed the length.
        var spare = length - Gaps(items.Count);
        var shares = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            shares += items[i].Grow;
            spare -= items[i].Grow > 0 ? 0 : Along(_sizes[i]);
        }

        return (spare, shares);
    }

    private float Along(Vector2 size) => IsRow ? size.X : size.Y;

    private Vector2 Oriented(float along, float across) => IsRow ? new(along, across) : new(across, along);
}
