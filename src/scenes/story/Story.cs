namespace Flintmere.Scenes;

internal readonly record struct Beat(string Picture, string CaptionKey);

/// <summary>A cut scene: captioned pictures that drift closer and fade into each other, and a button to skip them.</summary>
internal static class Story
{
    private const float BeatSeconds = 6;
    private const float FadeSeconds = 0.8f;
    private const float CurtainSeconds = 0.35f;
    private const float Drift = 1.05f;

    /// <param name="manager">Makes the component that moves on when the timeline stops.</param>
    public static IEnumerable<SceneObject> Tell(Func<SceneAudio, Component> manager, params Beat[] beats)
    {
        var slides = Array.ConvertAll(beats, Slide);
        var curtain = Black("Curtain").Hidden();
        var duration = beats.Length * BeatSeconds;
        var timeline = new TimelinePlayer(
            duration,
            [
                .. slides.Select((slide, i) => new Cue(i * BeatSeconds, () => Show(slide))),
                new Cue(duration - CurtainSeconds, () => curtain.SetActive(true)),
            ]);
        var overlay = new UI_IntroOverlay { timelinePlayer = timeline };
        curtain.With(overlay, new UiGroup { Opacity = 0 }, new UT_DoOnEnable
        {
            action = new(() => FadeIn(curtain, CurtainSeconds).Then(overlay.OnFadeOut)),
        });

        var skip = TextButton("story.skip")
            .Pinned(Anchors.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
            .With(new UI_IntroSkip { uiOverlay = curtain });
        var audio = new SceneAudio();
        var root = new SceneObject("Story")
            .With(timeline, manager(audio), new UI_MenuMusicPlayer { menuMusic = Sounds.Get("music/menu") });
        return [root, audio.Compose(), Canvas("UI", 0, Black("Night"), Layer("Beats", slides), skip, curtain)];
    }

    private static UiObject Black(string name) => Layer(name).With(new Fill { Color = Color.Black, BlocksPointer = true });

    private static UiObject Slide(Beat beat)
    {
        var caption = Plate(Paragraph(beat.CaptionKey).TextSized(Theme.HeadingText).Centered().Growing())
            .Padded(new Insets(28, 14, 28, 20))
            .Wide(1000)
            .Pinned(Anchors.Bottom, y: 22);
        return Screen(beat.CaptionKey, Backdrop(beat.Picture), caption).With(new UiGroup { Opacity = 0 });
    }

    private static void Show(UiObject slide)
    {
        slide.SetActive(true);
        FadeIn(slide, FadeSeconds);
        Tween.Scale(slide.Children[0], new Vector2(Drift), BeatSeconds + FadeSeconds).Unscaled();
    }

    private static Tween FadeIn(UiObject target, float seconds)
    {
        var group = target.Require<UiGroup>();
        return Tween.Value(target, 0, 1, seconds, opacity => group.Opacity = opacity).Unscaled();
    }
}
