/*
 * Places UI components on a canvas, moves time on through Host and checks the text, opacity, size
 * or scroll position that results. Place builds the tree for each test, and Typewriter adds a
 * label and a completion counter to it. xUnit creates a new instance of the class for each test,
 * so _completions starts at 0.
 */
namespace Quenwick.Tests;

public sealed class UiHelperTests : EngineTest
{
    private readonly Label _label = new();
    private int _completions;

    [Fact]
    public void ATextSetAfterEnablingIsTypedOnceAtItsOwnSpeedEvenWhenRestarted()
    {
        var typewriter = Typewriter();
        Host.Step(5);
        typewriter.SetText("<b>Mammoth</b>");
        Host.Run(1);
        // Restarting after one second discards the progress made so far, so the count below starts
        // from here.
        typewriter.PlayText();
        Host.Run(1.75f);
        // At 0.5 seconds a character, 1.75 seconds show three, at 0.5, 1.0 and 1.5. The fourth is
        // due at 2.0, which leaves a margin on both sides for the length of a frame.
        Assert.Equal((3, true), (_label.VisibleCharacters, typewriter.IsPlaying()));

        Host.Run(5);
        // The tags do not count, so "Mammoth" gives 7. Two starts still lead to one completion.
        Assert.Equal((7, false, 1), (_label.VisibleCharacters, typewriter.IsPlaying(), _completions));
    }

    [Fact]
    public void ASkippedTextShowsAtOnceAndReportsAtTheNextStep()
    {
        _label.Text = "Mammoth";
        var typewriter = Typewriter();
        typewriter.CompleteText();
        // The text is complete at once, but the callback has not run yet; it comes during the 0.6
        // seconds that follow, just over one typing interval.
        Assert.Equal((7, 0), (_label.VisibleCharacters, _completions));
        Host.Run(0.6f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void AGroupFadesInWhenEnabledAndIsHiddenOnceByARepeatedFadeOut()
    {
        // Scaled time stands still, so the fades can only advance through useUnscaledTime.
        Clock.TimeScale = 0;
        var group = new UiGroup();
        var fadeOut = new UI_FadeOutC { duration = 1, useUnscaledTime = true, onComplete = new(() => _completions++) };
        var panel = Place(group, fadeOut, new UI_FadeInC { duration = 1, useUnscaledTime = true, runOnEnable = true });
        // No step has run yet, so the fade-in must hide the group as soon as it is enabled, or it
        // would flash up at full opacity.
        Assert.Equal(0, group.Opacity);
        Host.Run(1.1f);
        Assert.Equal(1, group.Opacity);

        fadeOut.Run();
        // The second call arrives while the first fade is running and must not add a second
        // completion.
        fadeOut.Run();
        Host.Run(1.1f);
        Assert.Equal((0f, false, 1), (group.Opacity, panel.IsActiveSelf, _completions));
    }

    [Theory]
    [InlineData(100, 1280, 1280)]
    [InlineData(25, 1680, 720)]
    public void ABackgroundCoversTheCanvas(int spriteHeight, float width, float height)
    {
        var background =
            Place(new Image(Sprite.FromTexture(new Texture(100, spriteHeight))), new UI_ResizeWithScreen());
        Host.Step();
        Assert.Equal(new Vector2(width, height), background.Size);
    }

    [Fact]
    public void ASliderAndItsScrollViewFollowEachOther()
    {
        // The content is 1000 high in a box of 100, which leaves 900 to scroll; without an
        // overflow the position would have no range.
        var content = new UiObject("Content") { SizeDelta = new Vector2(100, 1000) };
        var (view, slider) = (new ScrollView(content), new Slider());
        Place(view).Containing(content);
        Place(slider, new CustomSlider { scrollRect = view });
        Host.Step();

        slider.Value = 0.25f;
        Assert.Equal(0.25f, view.NormalizedPosition.Y, 0.001f);
        view.ScrollToTop();
        // The top of the view is position 1, not 0, so the slider ends at its upper value.
        Assert.Equal(1, slider.Value, 0.001f);
    }

    private static UiObject Place(params ReadOnlySpan<Component> components)
    {
        var box = new UiObject("Box") { SizeDelta = new Vector2(400, 100) }.With(components);
        // The box has all its components before the tree joins the scene, so a fade that runs on
        // enabling finds its group in place.
        SceneDirector.Add(new UiObject("Canvas").With(new UiCanvas()).Containing(box));
        return box;
    }

    private UI_TypewriterEffect Typewriter()
    {
        var typewriter = new UI_TypewriterEffect { typeSpeed = 0.5f, OnTypewriterCompleted = () => _completions++ };
        Place(_label, typewriter);
        return typewriter;
    }
}
