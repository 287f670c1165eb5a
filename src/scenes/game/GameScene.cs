namespace Flintmere.Scenes;

public static class GameScene
{
    public static IEnumerable<SceneObject> Compose()
    {
        var audio = new SceneAudio();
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
        return [root, .. WorldScene.All(), audio.Compose(), Interface(game)];
    }

    // Back to front.
    private static UiObject Interface(M_GameHelper game)
    {
        var gameMenu = GameMenuScreen.Compose(game);
        var misc = Layer("Misc");
        return Canvas(
                "UI",
                0,
                AtlasWarmer(),
                Hud.Compose(game, gameMenu),
                misc,
                ReplayOverlay.Compose(game),
                EndScreens.Overlay(game),
                ScreenStack.Compose([.. StackedScreens(), .. EndScreens.All(game), ResearchNotices.Compose(misc), gameMenu]),
                Presenter.Compose(),
                Ceremony.Compose())
            .Tagged(M_GameHelper.UiTag);
    }

    private static List<SceneObject> StackedScreens() =>
    [
        BuildMenuScreen.Compose(),
        BuildingInfoScreen.Compose(),
        TechTreeScreen.Compose(),
    ];

    private static UiObject AtlasWarmer() =>
        Icon(out _, size: 1).Named("AtlasWarmer").Pinned(Anchors.BottomLeft).With(new M_AtlasRegisterer());
}
