/*
 * Runs the animation and text effects on a headless host and checks where they end, and for some
 * of them where they stand on the way. Show hangs a box with the given components on the shared
 * canvas, _host.Run then lets time pass, and the test reads the box or its components. xUnit makes
 * a new instance of the class for each test case, so host and canvas are fresh each time and
 * Dispose ends the host.
 */
namespace Flintmere.Tests;

public sealed class AnimationWidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is started before the canvas is added
    /// to the scene. Keep this order.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly UiObject _canvas = SceneDirector.Add(new UiObject("Canvas").With(new UiCanvas()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AMoveTakesSmallTargetsAsFractionsOfTheDisplayAndReportsEachAxis()
    {
        var arrivals = 0;
        var box = Show(new UI_AnimMove
        {
            moveX = true,
            moveXPosition = 0.5f,
            durationX = 0.2f,
            moveY = true,
            moveYPosition = 1.5f,
            durationY = 0.4f,
            onCompleteRun = new(() => arrivals++),
        });

        _host.Run(1);

        // The x target of 0.5 becomes half the display's width, while 1.5 is taken as a position
        // as it stands. Two arrivals are counted because each axis reports its own end, at 0.2 and
        // 0.4 seconds.
        Assert.Equal((new Vector2(Display.Size.X / 2f, 1.5f), 2), (box.AnchoredPosition, arrivals));
    }

    [Fact]
    public void APulseComesBackToTheScaleItBeganWith()
    {
        var pulse = new UI_AnimScaleV2
        {
            scaleToX = 2,
            scaleToY = 2,
            duration = 0.5f,
            runOnEnable = true,
            returnsToPrevScale = true,
        };
        var box = Show(pulse);

        // After the 0.5 seconds of its duration the box is still near its full scale of 2, so the
        // way back takes time of its own, which the next run allows for.
        _host.Run(0.5f);
        Assert.InRange(box.LocalScale.X, 1.8f, 2);

        _host.Run(1);
        Assert.Equal(Vector2.One, box.LocalScale);
    }

    [Fact]
    public void AFadeOutLeavesItsObjectHiddenWithItsColourBack()
    {
        var fill = new Fill { Color = Color.Red };
        var fade = new UI_FadeOutSelf { time = 0.5f };
        var box = Show(fill, fade);

        fade.Run();
        _host.Run(0.25f);
        Assert.InRange(fill.Color.A, 0.4f, 0.6f);

        _host.Run(1);
        // The colour is whole again although the box is hidden, so showing the object later does
        // not bring back a faded one.
        Assert.Equal((false, Color.Red), (box.IsActiveSelf, fill.Color));
    }

    [Fact]
    public void ABlendOfAnotherObjectEndsOnItsTargetColour()
    {
        var fill = new Fill { Color = Color.Red };
        // The inner Show runs first, so the fill is on the canvas, in a box of its own, before the
        // blend that colours it appears.
        Show(new UI_InterpolateGraphicColor
        {
            target = Show(fill),
            useToColor = true,
            toColor = Color.Blue,
            time = 0.25f,
        });

        _host.Run(1);

        Assert.Equal(Color.Blue, fill.Color);
    }

    [Fact]
    public void EffectsOnDemandWaitToBeAskedAndEachReportsOnce()
    {
        var (fill, image, label) = (new Fill { Color = Color.Red }, new Image { Color = Color.Red }, new Label("10"));
        var ends = 0;
        var scale = new UI_AnimScaleOnDemand { scaleY = true, scaleYTo = 3, durationY = 0.2f, OnComplete = new(End) };
        var blend = new UI_InterpolateGraphicColOnDemand
        {
            target = Show(fill),
            useToColor = true,
            toColor = Color.Blue,
            time = 0.2f,
        };
        var lerp = new UI_ColorLerpTriggered
        {
            toColor = Color.Blue,
            duration = 0.2f,
            onDisableResetColor = true,
            onCompleteRun = new(End),
        };
        var count = new UI_NumberInterpolation { endValue = 50, duration = 0.2f, onCompleteCallback = End };
        var box = Show(image, scale, blend, lerp);
        Show(label, count);

        // Longer than any of the 0.2 second durations, so an effect that started by itself would
        // show here.
        _host.Run(0.5f);
        Assert.Equal((Vector2.One, Color.Red, Color.Red, "10"), State());

        scale.Run();
        blend.Run(End);
        lerp.Trigger();
        count.StartInterpolation();
        _host.Run(1);
        Assert.Equal((new Vector2(1, 3), Color.Blue, Color.Blue, "50"), State());
        // One end from each effect: scale, lerp and count were given their callback when made,
        // blend gets its own with Run.
        Assert.Equal(4, ends);

        // Only lerp asks for its colour to be reset on disabling, and it shares this box with the
        // image, which therefore goes from blue back to red.
        box.SetActive(false);
        Assert.Equal(Color.Red, image.Color);

        void End() => ends++;

        (Vector2, Color, Color, string) State() => (box.LocalScale, fill.Color, image.Color, label.Text);
    }

    [Theory]
    [InlineData(true, "Hi. Yo")]
    [InlineData(false, "Hi.")]
    public void ATypewriterRestsAtAFullStopAndAfterAnInterruptionPrintsWhatItKept(bool persistent, string reprinted)
    {
        var label = new Label("Hi. Yo");
        var box = Show(label, new UI_DelayedPrint { persistentText = persistent });

        _host.Run(0.5f);
        Assert.Equal("Hi.", label.Text);

        // Hiding the box breaks off the printing with three characters shown, and showing it
        // starts anew. With persistentText the whole text is printed again, without it only the
        // "Hi." that the label held at the time.
        box.SetActive(false);
        box.SetActive(true);
        _host.Run(3);
        Assert.Equal(reprinted, label.Text);
    }

    private UiObject Show(params ReadOnlySpan<Component> components)
    {
        var box = new UiObject("Widget").With(components);
        _canvas.Containing(box);
        return box;
    }
}
