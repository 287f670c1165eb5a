/*
 * Builds the objects of a cut scene from a list of beats. Tell turns each beat into a slide and
 * sets cues on a timeline that switch the slides on one after another, then the black curtain just
 * before the end. A slide or the curtain starts its own fade when it is enabled, so the cues need
 * only activate it. No cue switches a slide off: the next one fades in over it.
 */
namespace Flintmere.Scenes;

/// <summary>
/// The caption's key also names the slide's screen.
/// </summary>
internal readonly record struct Beat(string Picture, string CaptionKey);

/// <summary>
/// A cut scene: captioned pictures that drift closer and fade into each other, and a button to skip them.
/// </summary>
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
        // Three beats last 18 seconds: the slides start at 0, 6 and 12, and the curtain at 17.65,
        // which leaves it just its 0.35 seconds to close.
        var timeline = new TimelinePlayer(
            duration,
            [
                .. slides.Select((slide, i) => new Cue(i * BeatSeconds, () => slide.SetActive(true))),
                new Cue(duration - CurtainSeconds, () => curtain.SetActive(true)),
            ]);
        var overlay = new UI_IntroOverlay { timelinePlayer = timeline };
        // The overlay needs the timeline, and the timeline's cue needs the curtain, so the curtain
        // is made first and gets its components only here.
        curtain.With(overlay, new UiGroup(), FadeIn(CurtainSeconds, overlay.OnFadeOut));

        var skip = TextButton("story.skip")
            .Pinned(Anchors.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
            .With(new UI_IntroSkip { uiOverlay = curtain });
        var audio = new SceneAudio();
        var root = new SceneObject("Story")
            .With(timeline, manager(audio), new UI_MenuMusicPlayer { menuMusic = Sounds.Get("music/menu") });
        // Later children are drawn over earlier ones, so the curtain comes last to cover the
        // slides and the button.
        return [root, audio.Compose(), Canvas("UI", 0, Black("Night"), Layer("Beats", slides), skip, curtain)];
    }

    private static UiObject Black(string name) =>
        Layer(name).With(new Fill { Color = Color.Black, BlocksPointer = true });

    private static UiObject Slide(Beat beat)
    {
        var caption = Plate(Paragraph(beat.CaptionKey).TextSized(Theme.HeadingText).Centered().Growing())
            .Padded(new Insets(28, 14, 28, 20))
            .Wide(1000)
            .Pinned(Anchors.Bottom, y: 22);
        // The drift lasts 6.8 seconds, longer than the beat, so that the picture is still moving
        // while the next one fades in over it.
        var picture = Backdrop(beat.Picture).With(new UI_AnimScaleV2
        {
            scaleToX = Drift,
            scaleToY = Drift,
            duration = BeatSeconds + FadeSeconds,
            ignoreTimePause = true,
            runOnEnable = true,
        });
        return Screen(beat.CaptionKey, picture, caption).With(new UiGroup(), FadeIn(FadeSeconds));
    }

    private static UI_FadeInC FadeIn(float seconds, params ReadOnlySpan<Action> then) =>
        new() { duration = seconds, runOnEnable = true, useUnscaledTime = true, onComplete = new(then) };
}
