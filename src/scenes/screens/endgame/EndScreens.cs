/*
 * Composes what the player sees when a game ends: the game-over and victory screens, the two score
 * screens, and an overlay with the way to the outro. All delivers the screens, while Overlay is
 * made separately and lies beneath them. The overlay carries a small component that watches the
 * current screen and brings up the outro panel when none is open. Sounds are wrapped in signals,
 * so they play when the game-over screen or the overlay appears, not when it is composed.
 */
namespace Flintmere.Scenes;

internal static class EndScreens
{
    /// <summary>
    /// The game is passed on only to GameOver, whose leave button needs it to change the scene; the
    /// others get by with static calls or their components.
    /// </summary>
    public static IEnumerable<SceneObject> All(M_GameHelper game) =>
        [GameOver(game), Victory(), ScoreScreens.Current(), ScoreScreens.Final()];

    /// <summary>What lies under the screens of a won game.</summary>
    public static UiObject Overlay(M_GameHelper game)
    {
        var fanfare = new UT_DoOnEnable { action = Sounding("effects/victory") };
        // The panel carries UI_ScreenEndGameOutro, the component whose static SShow and SHide are
        // called by OutroPanelBetweenScreens below.
        var panel = Card(
                Heading("ending.outro"),
                Actions(
                    TextButton("icons/score", "ending.final-score").OnClick(UI_ScreenFinalScore.SShow),
                    TextButton("ending.onward", Tone.Main).OnClick(() => game.LeaveTo(SceneNames.Outro))))
            .Named("OutroPanel")
            .Padded(new Insets(24, 16, 24, 22))
            .Pinned(Anchors.Bottom, y: 30)
            .With(new UI_ScreenEndGameOutro());
        return Layer(
            "EndOverlay",
            Backdrop("pictures/victory")
                .With(
                    new UI_EndGameBackgroundOverlay(),
                    fanfare,
                    new OutroPanelBetweenScreens(),
                    new HiddenOnceCreated()),
            panel);
    }

    /// <summary>The picture of a won game once more, for a screen that would otherwise dim it.</summary>
    public static UiObject Celebration() => Backdrop("pictures/victory").Untouchable();

    private static UiObject GameOver(M_GameHelper game)
    {
        // One constant for the screen and for the sound that waits for it: if the two names
        // differed, the sound would listen for another screen.
        const string name = "GameOver";
        var window = Window(
            "ending.game-over",
            NarrowWindow + 40,
            Card(Icon("pictures/game-over").Sized(532, 299)).Padded(new Insets(12, 12, 12, 18)),
            Paragraph("ending.hunger").Centered(),
            Actions(
                TextButton("ending.play-on").Growing().OnClick(M_ScreenManager.SCloseAll),
                TextButton("hud.leave", Tone.Main).Growing().OnClick(() => game.LeaveTo(SceneNames.MainMenu))));
        var lament = new UI_OnScreenEnabled { screenName = name, onEvent = Sounding("effects/game-over") };
        return Screen(name, window).With(new UI_ScreenGameOver(), lament);
    }

    /// <summary>
    /// The picture is put before the window so that it lies behind it. The button gets no action
    /// here; it is registered as uiBtnNext and left to the component.
    /// </summary>
    private static UiObject Victory()
    {
        var victory = new UI_ScreenVictory();
        var window = Window(
            "ending.victory",
            NarrowWindow + 40,
            Row(
                    Icon("icons/star", 60).PoppingIn(0.3f),
                    Icon("icons/trophy", 140).PoppingIn(),
                    Icon("icons/star", 60).PoppingIn(0.45f))
                .Spaced(24)
                .Centered(),
            Spoken("presenter/cheer", Paragraph("ending.praise").TextSized(Theme.ButtonText)),
            Actions(TextButton("ending.see-score", Tone.Main).Wide(320).Part(out victory.uiBtnNext)));
        return Screen("Victory", Celebration(), window).With(victory);
    }

    /// <summary>
    /// The sound is looked up each time the signal fires, not when the screen is composed.
    /// </summary>
    private static Signal Sounding(string address) =>
        new(() => M_AudioManager.SPlaySecondarySFX(Sounds.Get(address), 0));

    /// <summary>However the player closes the last screen, the way on is there.</summary>
    private sealed class OutroPanelBetweenScreens : Component
    {
        /// <summary>
        /// Asks for the current screen in each frame, so it needs no notice from the buttons that
        /// close one. SShow and SHide are therefore called again and again, and must put up with a
        /// panel that is already in the wanted state.
        /// </summary>
        protected override void OnFrame()
        {
            if (M_ScreenManager.SGetCurrentScreen() is null)
            {
                UI_ScreenEndGameOutro.SShow();
            }
            else
            {
                UI_ScreenEndGameOutro.SHide();
            }
        }
    }
}
