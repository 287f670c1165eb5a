/*
 * Composes the whole play scene: the game's managers, the world, the audio and one canvas with the
 * interface. Objects that several parts need are created first and passed along, so that all of
 * them hold the same instance. Interface stacks its layers in drawing order, with the tutorial,
 * presenter and ceremony after the screens.
 */
namespace Flintmere.Scenes;

public static class GameScene
{
    public static IEnumerable<SceneObject> Compose()
    {
        var audio = new SceneAudio();
        audio.Ambient.Clip = Sounds.Get("ambience/wind-and-birds");
        audio.Ambient.PlayOnEnable = true;
        // Takes its audio sources from the SceneAudio above, whose own object joins the scene only
        // in the list below.
        var game = new M_GameHelper
        {
            m_defaultGameData = Assets.Get<DAT_Game>(M_LoadingManager.PATH_DAT_GAME),
            ambientAudioSource = audio.Ambient,
            musicAudioSource = audio.Music,
            sfxAudioSource = audio.Effects,
            sfxAudioSecondary = audio.SecondaryEffects,
            defaultMusic = Sounds.Get("music/game"),
        };
        var listeners = new ListenersCollector();
        var root = new SceneObject("Game").With(game, new M_CorutineManager(), new M_AutoSaveHelper(), listeners);
        root.With(new UT_AchievHelper(), new UT_ScorePublisher());
        // The same greeting goes to the screen stack and to the Greeter, so it must be composed
        // once, before both.
        var greeting = GreetingScreen.Compose();
        return
        [
            root,
            .. WorldScene.All(),
            audio.Compose(),
            BuildingSigns.PopupPool(),
            Interface(game, greeting, listeners),
            GreetingScreen.Greeter(greeting),
        ];
    }

    // Back to front.
    private static UiObject Interface(M_GameHelper game, SceneObject greeting, ListenersCollector listeners)
    {
        // The questions come before the menu, which needs their components. The objects themselves
        // enter the screen stack further down, so they must be these same instances.
        var quitQuestion = GameMenuQuestions.Quit();
        var leaveQuestion = GameMenuQuestions.Leave();
        var overwriteQuestion = GameMenuQuestions.Overwrite();
        var gameMenu = GameMenuScreen.Compose(
            game,
            quitQuestion.Require<UI_ScreenQuestion>(),
            leaveQuestion.Require<UI_ScreenQuestion>(),
            overwriteQuestion.Require<UI_ScreenQuestion>());
        var stats = StatsScreen.Compose();
        // One guide is shared by the tutorial, the HUD and the hints; separate ones would not see
        // each other's state.
        var guide = new Guide();
        var tutorial = Tutorial.Compose(guide);
        // The collector already sits on the root; the tutorial can only join its list once it has
        // been composed.
        listeners.listeners.Add(tutorial);
        // Used twice: as a layer of its own beneath the screens, and as the argument from which
        // the research notices are composed.
        var misc = Layer("Misc").With(new UnseenUnderScreens());
        return Canvas(
                "UI",
                0,
                AtlasWarmer(),
                Hud.Compose(game, gameMenu, stats, guide),
                misc,
                new Hints(guide).Compose(),
                Spotlight.MaskLayer(),
                DebugPanel.Compose(),
                ReplayOverlay.Compose(game),
                EndScreens.Overlay(game),
                ScreenStack.Compose(
                [
                    .. StackedScreens([quitQuestion, leaveQuestion, overwriteQuestion]),
                    .. EndScreens.All(game),
                    ResearchNotices.Compose(misc),
                    stats,
                    greeting,
                    gameMenu,
                ]),
                tutorial,
                Presenter.Compose(),
                Ceremony.Compose())
            .Tagged(M_GameHelper.UiTag);
    }

    private static List<SceneObject> StackedScreens(IEnumerable<UiObject> questions) =>
    [
        BuildMenuScreen.Compose(),
        BuildingInfoScreen.Compose(),
        TechTreeScreen.Compose(),
        .. BuildingScreens.All(),
        .. SettlerScreens.All(),
        .. ReportScreens.All(),
        ConsoleScreens.Console(),
        ConsoleScreens.Log(),
        .. questions,
    ];

    /// <summary>
    /// One unit in size and first on the canvas, so all other layers are drawn over it.
    /// </summary>
    private static UiObject AtlasWarmer() =>
        Icon(out _, size: 1).Named("AtlasWarmer").Pinned(Anchors.BottomLeft).With(new M_AtlasRegisterer());
}
