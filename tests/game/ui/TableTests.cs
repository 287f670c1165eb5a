/*
 * Checks where UI_Table and UI_TableV2 put their cells and how high they make the box around them.
 * xUnit builds a new instance for each test, so the host and the 250 by 77 box are fresh. The host
 * field comes first because initializers run in textual order and the box is added to a running
 * scene.
 */
namespace Flintmere.Tests;

public sealed class TableTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly UiObject _box = SceneDirector.Add(new UiObject("Table") { SizeDelta = new Vector2(250, 77) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RowsAreCentredAndRestackedAfterEveryRemoval()
    {
        var table = _box.Add(new UI_Table());
        UiObject[] cells = [Sized(20, 10), Sized(40, 10), Sized(60, 30), Sized(10, 20), Sized(10, 40)];
        Array.ForEach(cells[..4], table.Add);
        table.NewRow();
        table.Add(cells[4]);
        // The rows are 30, 20 and 40 high, 90 together, and are stacked down from 45. Their
        // centres lie at 45 - 15 = 30, 15 - 10 = 5 and -5 - 20 = -25.
        Assert.Equal([new(-30, 30), new(0, 30), new(50, 30), new(0, 5), new Vector2(0, -25)], Places(cells));

        table.Remove(cells[2]);
        Assert.Equal([new(-10, 30), new(20, 30), new Vector2(0, 15)], Places(cells[0], cells[1], cells[3]));

        // This empties the second row, which must vanish: 10 + 40 leaves a height of 50, and the
        // last cell is centred at 25 - 10 - 20 = -5.
        table.Remove(cells[3]);
        _host.Step();
        Assert.Equal((50, -5, true), (_box.Size.Y, cells[4].Position.Y, cells[3].IsDestroyed));

        table.Clear();
        _host.Step();
        Assert.Equal((0, 0), (_box.Size.Y, _box.Children.Length));
    }

    [Fact]
    public void AWatchedGridFollowsItsChildrensOrderAndKeepsItsHeightWithoutColumns()
    {
        _box.Containing(Enumerable.Range(0, 5).Select(_ => Sized(1, 1)));
        var table = _box.Add(new UI_TableV2 { m_cellSize = new Vector2(100, 40), m_scanOnUpdate = true });
        var moved = (UiObject)_box.Children[3];
        _host.Run(0.1f);
        // Two columns of 100 fit into 250, so five cells take three rows of 40, or 120. The child
        // at index 3 is in the second column of the second row.
        Assert.Equal((120, new Vector2(100, -40)), (_box.Size.Y, moved.AnchoredPosition));

        moved.SiblingIndex = 0;
        _host.Step();
        Assert.Equal(Vector2.Zero, moved.AnchoredPosition);

        // At 99 wide not even one column of 100 fits, and the height must stay as it was.
        _box.SizeDelta = new Vector2(99, 120);
        table.Reorganize();
        Assert.Equal(120, _box.Size.Y);
    }

    private static UiObject Sized(float width, float height) =>
        new("Element") { SizeDelta = new Vector2(width, height) };

    private static IEnumerable<Vector2> Places(params UiObject[] elements) =>
        elements.Select(element => element.Position.XY());
}
