/*
 * Composes the main screen: the logo, the column of buttons, the links, the version, a network
 * notice and the language menu. Routes look up their screen at the click, so this screen can be
 * composed before those it leads to. The menu manager must already have its links, since their
 * addresses are read here.
 */
namespace Flintmere.Scenes;

internal static class MainScreen
{
    public static UiObject Compose(M_MenuManager menu, MenuRoutes routes) => Screen(
        MenuRoutes.Main,
        LogoScene.Logo().Pinned(Anchors.Top, y: -30),
        Column(
                Pressable(
                    "menu.play",
                    Tone.Main,
                    Icon("glyphs/play"),
                    Heading("menu.play").TextSized(30).Tinted(Color.White))
                    .Tall(68)
                    .OnClick(routes.To(MenuRoutes.Play)),
                TextButton("icons/trophy", "menu.gallery").OnClick(routes.To(MenuRoutes.Gallery)),
                TextButton("icons/settings", "menu.settings").OnClick(routes.To(MenuRoutes.Settings)),
                TextButton("menu.quit").OnClick(menu.QuitGame))
            .Wide(300)
            .Pinned(Anchors.Bottom, y: 60),
        Row(
            Link("menu.facebook", menu.links.facebook, menu.OpenFacebook),
            Link("menu.instagram", menu.links.instagram, menu.OpenInstagram))
            .Pinned(Anchors.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin),
        Caption(out var version)
            .Outlined()
            .With(new UI_AppVersion { textVersion = version })
            .Pinned(Anchors.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin),
        NetworkNotice(),
        LanguageMenu.Compose());

    private static UiObject Link(string key, string address, Action open)
    {
        var button = TextButton("icons/link", key).OnClick(open);
        // A link with an empty address is still made and bound, but hidden, so the row shows just
        // those that lead somewhere.
        return address.Length > 0 ? button : button.Hidden();
    }

    // Without an account to sign in to, the game has no use for a network.
    private static UiObject NetworkNotice()
    {
        var notice = Plate(Icon("icons/info"), Caption("menu.offline"))
            .Pinned(Anchors.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin)
            .Hidden();
        // The checker sits on the layer around the notice and not on the hidden notice itself,
        // which it holds as its overlay. It is enabled only where the account service is
        // supported.
        return Layer("Network", notice)
            .With(new UI_MainMenuInternetChecker { overlayInfo = notice, Enabled = App.Services.Account.IsSupported });
    }
}
