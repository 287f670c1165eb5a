/*
 * Builds the time buttons and the speed label beneath them. A press on slower or faster goes
 * through ChangeSpeed, which ends a pause, changes the game's speed and then has UI_TimeScale
 * update. The event of UI_TimeScale restarts a timer that hides the label after 1.5 seconds of
 * real time.
 */
namespace Flintmere.Scenes;

/// <summary>Pause, slower and faster, and the label that tells the new speed.</summary>
internal static class TimeControls
{
    /// <summary>
    /// Keeps the row 74 units left of the margin at which Hud pins the menu button.
    /// </summary>
    private const float Right = -Theme.ScreenMargin - 74;
    private const float Below = -Theme.ScreenMargin - 60;

    public static UiObject Compose(M_GameHelper game)
    {
        var speed = new UI_TimeScale();
        var label = Plate(Figure(out _), Caption("hud.speed-times"))
            .Named("Speed")
            .Spaced(1)
            .Pinned(Anchors.TopRight, Right, Below)
            .Hidden();
        var timeout = new UI_DoOnTimeout
        {
            timeout = 1.5f,
            useUnscaledTime = true,
            onTimeout = new(() => label.SetActive(false)),
        };
        label.With(speed, timeout);
        speed.onTimeout.Bind(() =>
        {
            // Off and on again, so that the timer is enabled afresh even when an earlier press has
            // left it running.
            timeout.Enabled = false;
            timeout.Enabled = true;
        });

        var pause = new UI_PauseButton();
        // Pause and Resume share the space bar. That works because only one is meant to be in
        // view, and KeyShortcut lets one press act once per frame.
        var buttons = Row(
            GlyphButton("glyphs/pause").Named("Pause").OnKey(Key.Space).As(out pause.pauseButton).OnClick(pause.Pause),
            GlyphButton("glyphs/play", Tone.Main)
                .Named("Resume")
                .OnKey(Key.Space)
                .As(out pause.resumeButton)
                .OnClick(pause.Resume)
                .Hidden(),
            GlyphButton("glyphs/slower").Named("Slower").OnClick(() => ChangeSpeed(game.SpeedDownGame)),
            GlyphButton("glyphs/faster").Named("Faster").OnClick(() => ChangeSpeed(game.SpeedUpGame)));
        buttons.Named("TimeButtons").Spaced(5).Pinned(Anchors.TopRight, Right, -Theme.ScreenMargin);
        return Layer("TimeControls", buttons, label)
            .With(pause, new UI_TimeManipElements { elements = [buttons] });

        void ChangeSpeed(Action change)
        {
            // Resuming comes first, and the label is updated last so that it tells the speed after
            // the change.
            pause.Resume();
            change();
            speed.UpdateTimeScale();
        }
    }
}
