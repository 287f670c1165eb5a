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
        Assert.Equal(new Rect(1180, 670, 100, 50), corner.WorldRect);

        Display.Size = new Int2(3000, 1440);
        _host.Step();

        Assert.Equal(new Rect(2800, 1340, 200, 100), corner.WorldRect);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesTheGapOfAHiddenChild()
    {
        var fixedOne = new UiObject("Fixed") { FixedWidth = 100 };
        var growing = new UiObject("Growing") { Grow = 1 };
        _canvas.Containing(Block(400).With(new ListLayout(isRow: true) { Spacing = 10 }).Containing(fixedOne, growing));
        _host.Step();
        Assert.Equal(290, growing.Size.X);

        fixedOne.SetActive(false);
        _host.Step();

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
        _canvas.Containing(Block(100).With(button), cover);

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
        InputQueue.MoveMouse(Display.Bounds.Center + new Vector2(0, 300));
        InputQueue.ReleaseMouse(MouseButton.Left);
        _host.Step();

        Assert.Equal((0, 0), (view.NormalizedPosition.Y, clicks));
        Assert.Equal(100, content.AnchoredPosition.Y);
    }

    private static UiObject Block(float side) =>
        new UiObject("Block") { SizeDelta = new Vector2(side) }.With(new Fill { BlocksPointer = true });
}
