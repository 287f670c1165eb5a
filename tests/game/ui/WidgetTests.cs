/*
 * Tries out single UI components on a bare canvas, without starting a game. xUnit makes a new
 * instance for each test, so host and canvas are not shared between tests. Components are attached
 * with With, put under a parent with Containing and, where they work over time, moved on by
 * stepping the host. The assertions then read the state they have left on their objects.
 */
namespace Flintmere.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly UiObject _canvas = SceneDirector.Add(new UiObject("Canvas").With(new UiCanvas()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFadeEndsOnItsTargetColourAndCompletesOnce()
    {
        var completions = 0;
        var fill = new Fill { Color = Color.Red };
        var fade = new UI_FadeInSelf
        {
            time = 0.25f,
            delayAfter = 0.5f,
            runOnEnable = true,
            OnComplete = new(() => completions++),
        };
        _canvas.Containing(new UiObject("Faded").With(fill, fade));

        // Half a second is past the fade of 0.25 but short of 0.25 + 0.5 = 0.75, when completion
        // is due. The colour is therefore final while the count is still 0.
        _host.Run(0.5f);
        Assert.Equal((Color.Red, 0), (fill.Color, completions));

        // Far beyond the delay, the count must be 1 and not go on rising with each frame.
        _host.Run(2);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(100, 200, 50, 100)]
    public void ABoxTakesItsSpritesProportionsHoweverOftenItIsAsked(
        int width,
        int height,
        float boxWidth,
        float boxHeight)
    {
        var sprite = Sprite.FromTexture(new Texture(width, height));
        var ratio = new UI_KeepSpriteRatio();
        _canvas.Containing(new UiObject("Picture") { SizeDelta = new Vector2(100) }.With(new Image(sprite), ratio));

        // The Image has this sprite already, so the box is asked to fit again. The longer side
        // keeps 100 and the other follows the sprite: 200 by 100 gives 100 by 50.
        ratio.SetSprite(sprite);

        Assert.Equal(new Vector2(boxWidth, boxHeight), ratio.Box.Size);
    }

    [Fact]
    public void TheFadeAtTheRightEndGoesWhenThereIsNoMoreToSee()
    {
        var content = new UiObject("Content") { SizeDelta = new Vector2(500, 100) };
        var view = new ScrollView(content) { Horizontal = true, Vertical = false };
        var (left, right) = (new SoftEdge(-Vector2.UnitX), new SoftEdge(Vector2.UnitX));
        content.With(new UI_HorizontalScrollDouble
        {
            scrollRect = view,
            gradientSize = 50,
            leftGradientMask = left,
            rightGradientMask = right,
        });
        // The content is 300 wider than the view. Shifted by half of that, its left edge meets the
        // view's, so there is nothing more on the left and the right edge is soft.
        content.AnchoredPosition = new Vector2(150, 0);
        _canvas.Containing(
            new UiObject("View") { SizeDelta = new Vector2(200, 100) }.With(view, left, right).Containing(content));
        _host.Step();
        Assert.Equal((0, 1), (left.Softness, right.Softness));

        // No frame is run after this, so the edges must follow the scroll position at once.
        view.NormalizedPosition = Vector2.One;

        Assert.Equal((1, 0), (left.Softness, right.Softness));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 3)]
    public void AWatcherFiresOnTheStateItWaitsForAndAgainOnlyIfAsked(bool onActivation, bool reperform, int expected)
    {
        var fired = 0;
        var watched = new UiObject("Watched");
        // The watcher sits on the canvas and not on the watched object, so it stays active while
        // that object is switched off.
        _canvas.Containing(watched).With(new UI_DoOnObjectActivation
        {
            objectToListen = watched,
            onActivation = onActivation,
            reperform = reperform,
            onActivationEvent = new(() => fired++),
        });

        // The object starts active, so this series holds three deactivations and two activations.
        // That gives 3 and 2 when repeats are asked for, and 1 when they are not.
        foreach (var isActive in (bool[])[false, true, false, true, false])
        {
            watched.SetActive(isActive);
            // Time must pass between changes, so that the watcher meets each state before the next
            // replaces it.
            _host.Run(0.1f);
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void KeepersPutTheirObjectsRightAtTheStart()
    {
        var box =
            new UiObject("Kept").With(new UI_KeepScale { targetScale = new Vector3(2, 3, 1) }, new UI_AdjustmentTest());
        var (camera, filter) = (new Camera(), new SpriteRenderer());
        _canvas.Containing(box);
        // TreePostEffects finds the camera and the renderer on its own object. The camera must end
        // up with the renderer's very own material, not an equal one.
        SceneDirector.Add(new SceneObject("Camera").With(camera, filter, new TreePostEffects()));

        _host.Step();

        Assert.Equal((new Vector2(2, 3), new Vector2(0, 0.5f)), (box.LocalScale, box.Pivot));
        Assert.Same(filter.OwnMaterial, camera.PostEffect);
    }

    [Fact]
    public void ADependencyRowShowsTheFirstMoodThatSuffices()
    {
        var row = new UI_RowDependency { buildingName = new Label(), moodText = new Label() };

        // Half is not enough, the mood must exceed it: 0.5 is shown as 51, the first whole number
        // above 50. A negative requirement is refused with an ArgumentException.
        row.Setup("Kiln", 0.5f);

        Assert.Equal("required mood     51", row.moodText.Text);
        Assert.Throws<ArgumentException>(() => row.Setup("Kiln", -0.1f));
    }

    [Fact]
    public void ABandBetweenOnePointAndItselfIsEmpty()
    {
        // No points are set, so the curve starts and ends in one place and must yield no vertices
        // despite its thickness.
        var band = new BezierCurve { thickness = 10 };
        _canvas.Containing(new UiObject("Band").With(band));

        Assert.Empty(band.Mesh.Vertices);
    }
}
