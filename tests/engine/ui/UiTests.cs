/*
 * Checks the UI from layout to pixels: anchoring and scaling, rows, clicks, scrolling and where a
 * label's words are painted. Each test hangs objects under one canvas, queues input or resizes the
 * display, steps the host and then reads rectangles or click counts. Rectangles count from the
 * lower left, in a default display of 1280 by 720.
 */
namespace Flintmere.Engine.Tests;

public sealed class UiTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly UiObject _canvas = SceneDirector.Add(new UiObject("Canvas").With(new UiCanvas()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnchoredChildrenFollowAResizedDisplay()
    {
        var corner = new UiObject("Corner") { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One };
        corner.SizeDelta = new Vector2(100, 50);
        _canvas.Containing(corner);
        // Pinned by its upper right corner: 1280 - 100 = 1180 and 720 - 50 = 670.
        Assert.Equal(new Rect(1180, 670, 100, 50), corner.WorldRect);

        Display.Size = new Int2(3000, 1440);
        _host.Step();

        // The scale is 2, from the height (1440 / 720) and not from the larger ratio of the
        // widths, so x is 3000 - 200 and y is 1440 - 100.
        Assert.Equal(new Rect(2800, 1340, 200, 100), corner.WorldRect);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesTheGapOfAHiddenChild()
    {
        var fixedOne = new UiObject("Fixed") { FixedWidth = 100 };
        var growing = new UiObject("Growing") { Grow = 1 };
        _canvas.Containing(Block(400).With(new ListLayout(isRow: true) { Spacing = 10 }).Containing(fixedOne, growing));
        _host.Step();
        // The growing child gets 400 - 100 - 10 of spacing.
        Assert.Equal(290, growing.Size.X);

        fixedOne.SetActive(false);
        _host.Step();

        // A hidden child takes up neither its width nor the spacing beside it.
        Assert.Equal(400, growing.Size.X);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void AQuickClickReachesOnlyAnEnabledUncoveredButton(bool interactable, bool covered, int expected)
    {
        var clicks = 0;
        var button = new Button { Interactable = interactable };
        button.Clicked.Add(() => clicks++);
        var cover = Block(200);
        cover.SetActive(covered);
        // The cover is added after the button's block and is larger, so while active it takes the
        // pointer first.
        _canvas.Containing(Block(100).With(button), cover);

        // Press and release are queued for the same step, and must still make a click.
        InputQueue.MoveMouse(Display.Bounds.Center);
        InputQueue.PressMouse(MouseButton.Left);
        InputQueue.ReleaseMouse(MouseButton.Left);
        _host.Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndWithoutClickingTheRow()
    {
        var clicks = 0;
        var content = Block(300).With(new Button());
        content.Require<Button>().Clicked.Add(() => clicks++);
        var view = new ScrollView(content);
        _canvas.Containing(Block(100).With(view, new ClipMask()).Containing(content));

        InputQueue.MoveMouse(Display.Bounds.Center);
        InputQueue.PressMouse(MouseButton.Left);
        // The drag of 300 is longer than the 200 by which the content exceeds its view, so it has
        // to stop at the end.
        InputQueue.MoveMouse(Display.Bounds.Center + new Vector2(0, 300));
        InputQueue.ReleaseMouse(MouseButton.Left);
        _host.Step();

        Assert.Equal((0, 0), (view.NormalizedPosition.Y, clicks));
        // Both are centred, so at the end the content is off by half the excess, (300 - 100) / 2.
        Assert.Equal(100, content.AnchoredPosition.Y);
    }

    // Inked is where the guide and the tour look for words, so it is held to the pixels that are really painted.
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Middle, false, 1280, 720)]
    [InlineData(TextAlign.Center, VerticalAlign.Top, false, 1280, 720)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, false, 1280, 720)]
    [InlineData(TextAlign.Left, VerticalAlign.Top, true, 1280, 720)]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, true, 1280, 720)]
    [InlineData(TextAlign.Right, VerticalAlign.Middle, false, 2560, 1440)]
    [InlineData(TextAlign.Center, VerticalAlign.Bottom, true, 2560, 1440)]
    public void ALabelsInkedRectangleIsWhereItsWordsArePainted(
        TextAlign align,
        VerticalAlign verticalAlign,
        bool wrapped,
        int width,
        int height)
    {
        Display.Size = new Int2(width, height);
        var text = wrapped ? "Berries do not pick themselves, and the fire needs a storyteller" : "Flint and bone";
        var label = new Label(text)
        {
            Format = new TextFormat(24, FontWeight.Regular, align, wrapped),
            VerticalAlign = verticalAlign,
        };
        // The long sentence does not fit in 300 and wraps, while the short one stays on one line
        // in 500.
        var box = new UiObject("Words") { SizeDelta = new Vector2(wrapped ? 300 : 500, 240) }.With(label);
        _canvas.Containing(box);
        _host.Step();

        var painted = PaintedRect();
        var inked = UiCanvas.ScreenRect(box, label.Inked);

        Assert.Equal(wrapped, label.Layout.LineCount > 1);
        // Two pixels of leeway allow for soft edges of the glyphs.
        Assert.True(inked.Inflate(2).Contains(painted), $"{painted} is not within {inked}");
        // Glyphs have blank space at their sides, so the left and right edges may differ by 4
        // units, scaled to screen pixels.
        var bearings = 4 * _canvas.Require<UiCanvas>().ScaleFactor;
        Assert.Equal(inked.X, painted.X, tolerance: bearings);
        Assert.Equal(inked.MaxX, painted.MaxX, tolerance: bearings);
        Assert.Equal(inked.Center.Y, painted.Center.Y, tolerance: inked.Height / 4 / label.Layout.LineCount);
    }

    // The smallest rectangle round every lit pixel, in screen pixels from the lower left as UI rectangles are.
    private static Rect PaintedRect()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        var picture = Screenshot.Take(list);
        // Starts inside out, so the first lit pixel sets both corners. With none lit, min stays
        // above max and the assertion below fails.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y).R > 0.5f)
                {
                    // Picture rows count from the top, so in a height of 720 row 0 becomes 719.
                    var point = new Vector2(x, picture.Height - 1 - y);
                    min = Vector2.Min(min, point);
                    // A pixel reaches to the next coordinate, so one lit pixel gives a rectangle
                    // of 1 by 1, not of no size.
                    max = Vector2.Max(max, point + Vector2.One);
                }
            }
        }

        Assert.True(min.X < max.X, "nothing was painted");
        return new Rect(min, max - min);
    }

    private static UiObject Block(float side) =>
        new UiObject("Block") { SizeDelta = new Vector2(side) }.With(new Fill { BlocksPointer = true });
}
