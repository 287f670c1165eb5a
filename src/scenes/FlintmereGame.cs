/*
 * Starts the engine and fills its tables before any scene is loaded. Launch starts the runtime,
 * sends the preparation of two file formats to the background, then registers managers, locales,
 * assets and scenes, and finally loads the logo scene. The first load stays last so that a scene
 * finds these registrations in place.
 */
namespace Flintmere.Scenes;

/// <summary>Tells the engine what the game is made of, and starts it.</summary>
public static class FlintmereGame
{
    public static void Launch(IHost host)
    {
        Runtime.Start(host);
        Background.Run(PrepareFileFormats);
        ManagerTable.Register();
        Localization.Register(new Locale("en", "English"));
        Localization.Register(new Locale("pl", "Polski"));
        Localization.Register(new Locale("ru", "Русский"));
        RegisterAssets();
        RegisterScenes();
        SceneDirector.Load(SceneNames.Logo);
    }

    // The menu reads these files, and need not wait while their readers are generated.
    private static void PrepareFileFormats()
    {
        UT_Security.PrepareXML<DAT_DeveloperGameSettings>();
        UT_Security.PrepareXML<DAT_PlayerConfig>();
    }

    private static void RegisterAssets()
    {
        Assets.RegisterTypes(typeof(M_GameHelper).Assembly);
        // The lambdas defer the work: the icon or sound is fetched when the loader is called, not
        // here.
        Assets.Register(M_GameplayResources.ADDR_ICON_FOOD, () => Art.Get("icons/food"));
        Assets.Register(M_GameplayResources.ADDR_ICON_TECH, () => Art.Get("icons/research"));
        Assets.Register(M_AudioManager.ADDR_SFX_BUTTON, () => Sounds.Get("effects/button"));
        WorldTemplates.Register();
        BuildingTemplates.Register();
        SettlerTemplates.Register();
    }

    private static void RegisterScenes()
    {
        // A scene name has to be registered here with its Compose method, which is passed on and
        // not called.
        SceneDirector.Register(SceneNames.MainMenu, MenuScene.Compose);
        SceneDirector.Register(SceneNames.Intro, IntroScene.Compose);
        SceneDirector.Register(SceneNames.Game, GameScene.Compose);
        SceneDirector.Register(SceneNames.Outro, OutroScene.Compose);
        SceneDirector.Register(SceneNames.Logo, LogoScene.Compose);
    }
}
