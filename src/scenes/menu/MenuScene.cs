/*
 * Builds the menu scene as three roots: the managers, the audio sources and the canvas with its
 * screens. The menu manager gets its sources and links first, because MainScreen reads the links
 * while it is composed. The canvas exists before its screens, since the routes search it by name
 * at each click.
 */
namespace Flintmere.Scenes;

public static class MenuScene
{
    public static IEnumerable<SceneObject> Compose()
    {
        var audio = new SceneAudio();
        var menu = new M_MenuManager
        {
            ambientAudioSource = audio.Ambient,
            musicAudioSource = audio.Music,
            sfxAudioSource = audio.Effects,
            sfxAudioSecondary = audio.SecondaryEffects,
            links = Assets.Get<DAT_Links>("Links"),
        };
        var ui = Canvas("UI", 0, Backdrop("pictures/title"));
        var routes = new MenuRoutes(menu, ui);
        // Made ahead of the other layers because FailureNotice needs its UI_LoadingScreen
        // component.
        var loading = LoadingScreen.Compose();
        ui.Containing(
            Tagged(MainScreen.Compose(menu, routes)).As(out var main),
            Tagged(PlayScreen.Compose(routes)),
            Tagged(GalleryScreen.Compose(routes)),
            Tagged(SettingsScreen.Compose(menu, routes)),
            Tagged(DeveloperScreen.Compose(routes)),
            loading,
            FailureNotice.Compose(loading.Require<UI_LoadingScreen>(), routes));
        // The variable is set while the screens are being composed, so this cannot come earlier.
        menu.screenMenu = main;

        var root = new SceneObject("Menu").With(
            menu,
            new M_SceneLoaderManager(),
            new M_AnalyticsHelper(),
            new UI_GameServices(),
            new M_LanguageSetupOnInit(),
            new UI_MenuMusicPlayer { menuMusic = Sounds.Get("music/menu") });
        return [root, audio.Compose(), ui];
    }

    /// <summary>
    /// Marks the five screens that routes lead to; the loading and failure layers go without the
    /// tag.
    /// </summary>
    private static UiObject Tagged(UiObject screen) => screen.Tagged(M_MenuManager.TAG_UI_SCREEN);
}
