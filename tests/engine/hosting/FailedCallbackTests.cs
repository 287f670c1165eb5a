/*
 * Puts handlers that throw into one canvas: clicks, a toggle, a measured child, a layout, tweens
 * and a keyboard target. Queued input and a few host steps make them run, while each line of the
 * engine log is collected in a list. The single test then compares the class and method names in
 * that list with a fixed set, and checks that healthy work beside the failures still took effect.
 */
namespace Flintmere.Engine.Tests;

/// <summary>A handler that fails is logged under its own class and method, and ends alone.</summary>
public sealed class FailedCallbackTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    /// <summary>
    /// Field initialisers run in the order they are written, so the host is up before the canvas is
    /// added to its scene.
    /// </summary>
    private readonly UiObject _canvas = SceneDirector.Add(new UiObject("Canvas").With(new UiCanvas()));
    private readonly List<EngineLogLine> _logged = [];

    public FailedCallbackTests() => EngineLog.Written += _logged.Add;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachFailingHandlerOfInputTweensAndLayoutIsLoggedAsItsOwn()
    {
        var refuser = new Refuser();
        var heard = 0;
        var button = new Button();
        button.Clicked.Add(refuser.Refuse);
        refuser.AddLambda(button.Clicked);
        // Added behind two listeners that throw, so a count of 1 shows that the click went on past
        // both.
        button.Clicked.Add(() => heard++);
        var toggle = new Toggle();
        toggle.Changed.Add(refuser.Turn);
        // The blocks are 100 wide and at least 200 apart, so each click below lands on one of them
        // only.
        _canvas.Containing(
            Block(new Vector2(-300, 0)).With(button),
            Block(new Vector2(-100, 0)).With(toggle),
            Block(new Vector2(100, 0)).With(new RefusingClick()),
            Block(new Vector2(300, 0)).With(new ListLayout(isRow: true))
                .Containing(new UiObject("Unmeasurable").With(new RefusingMeasure())),
            Block(new Vector2(0, 200)).With(new RefusingLayout()));
        // The first tween lasts long enough to be stepped, the second has no duration and so
        // reaches its end callback within the steps below.
        Tween.Value(_canvas, 0, 1, 1, refuser.Step);
        Tween.Value(_canvas, 0, 1, 0, _ => { }).Then(refuser.Done);
        foreach (var x in new[] { -300, -100, 100 })
        {
            InputQueue.MoveMouse(Display.Bounds.Center + new Vector2(x, 0));
            InputQueue.PressMouse(MouseButton.Left);
            InputQueue.ReleaseMouse(MouseButton.Left);
        }

        _host.Step(3);
        Input.Focus = new RefusingKeys();
        InputQueue.PressKey(Key.Enter);
        _host.Step();

        // A handler may fail in several steps, so repeats are folded, and the ordinal sort makes
        // the order of the failures irrelevant.
        Assert.Equal(
            [
                "Refuser.AddLambda", "Refuser.Done", "Refuser.Refuse", "Refuser.Step", "Refuser.Turn",
                "RefusingClick.OnClick", "RefusingKeys.OnKey", "RefusingLayout.Arrange", "RefusingMeasure.Measure",
            ],
            _logged.Where(line => line.Level == EngineLogLevel.Exception)
                .Select(line => $"{line.Source}.{line.Method}")
                .Distinct()
                .Order(StringComparer.Ordinal));
        // The toggle is on although its listener threw, so the change itself was kept.
        Assert.Equal((1, true), (heard, toggle.IsOn));
    }

    private static UiObject Block(Vector2 offset) =>
        new UiObject("Block") { SizeDelta = new Vector2(100), AnchoredPosition = offset }
            .With(new Fill { BlocksPointer = true });

    private sealed class Refuser
    {
        public void Refuse() => throw new InvalidOperationException("No click.");

        /// <summary>A lambda is named after the method that wrote it.</summary>
        public void AddLambda(Signal clicked) => clicked.Add(() => throw new InvalidOperationException("No click."));

        public void Turn(bool isOn) => throw new InvalidOperationException("No turn.");

        public void Step(float value) => throw new InvalidOperationException("No step.");

        public void Done() => throw new InvalidOperationException("No end.");
    }

    private sealed class RefusingClick : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer) => throw new InvalidOperationException("No click.");
    }

    private sealed class RefusingMeasure : Component, IMeasurable
    {
        public Vector2 Measure(float availableWidth) => throw new InvalidOperationException("No size.");
    }

    private sealed class RefusingLayout : UiLayout
    {
        /// <summary>
        /// Succeeds with an empty size, so that Arrange is the one method of this layout that
        /// fails.
        /// </summary>
        protected override Vector2 Measure(List<UiObject> items, float width) => Vector2.Zero;

        protected override void Arrange(List<UiObject> items, Rect room) =>
            throw new InvalidOperationException("No room.");
    }

    private sealed class RefusingKeys : IKeyboardTarget
    {
        public void OnKey(Key key) => throw new InvalidOperationException("No key.");

        /// <summary>
        /// Does nothing, so that only OnKey can put this class in the log.
        /// </summary>
        public void OnText(string text)
        {
        }
    }
}
