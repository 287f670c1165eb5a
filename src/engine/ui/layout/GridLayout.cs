/*
 * Splits the width evenly among a fixed number of columns, with rows as tall as the given cell
 * height.
 */
namespace Flintmere.Engine;

/// <summary>Rows of equal cells that share the width, filled from the upper left.</summary>
public sealed class GridLayout(int columns, float cellHeight) : UiLayout
{
    protected override Vector2 Measure(List<UiObject> items, float width)
    {
        // Rounds up: 7 items in 3 columns need 3 rows, and no items need none.
        var rows = (items.Count + columns - 1) / columns;
        return new Vector2(float.IsFinite(width) ? width : 0, (rows * cellHeight) + Gaps(rows));
    }

    protected override void Arrange(List<UiObject> items, Rect room)
    {
        var cell = new Vector2((room.Width - Gaps(columns)) / columns, cellHeight);
        for (var i = 0; i < items.Count; i++)
        {
            // In 3 columns, item 4 lands in column 1 of row 1, both counted from 0.
            items[i].Place(room.Min + (new Vector2(i % columns, i / columns) * (cell + new Vector2(Spacing))), cell);
        }
    }
}
