/*
 * Composes the developer settings as a window with a scrolled list of switches and a save button
 * that starts hidden. UI_ScreenDevSettings is made first, since the window takes its container and
 * fills its button, and is attached to the finished screen last.
 */
namespace Flintmere.Scenes;

internal static class DeveloperScreen
{
    private const float RowWidth = 560;

    public static UiObject Compose(MenuRoutes routes)
    {
        var screen = new UI_ScreenDevSettings
        {
            container = new UiObject("Switches"),
            prefabRowBool = new ObjectTemplate("Switch", SwitchRow),
        };
        var back = routes.To(MenuRoutes.Settings);
        var window = Window(
            "menu.developer",
            NarrowWindow + 80,
            Scroll(screen.container),
            Actions(TextButton("icons/save", "menu.developer-save", Tone.Main).Part(out screen.buttonSave).Hidden())
                .Tall(52),
            CloseButton(back));
        return Screen(MenuRoutes.Developer, Outside(back), window.Tall(FullWindowHeight)).With(screen);
    }

    private static SceneObject SwitchRow()
    {
        var option = new UI_TextValueBool();
        var row =
            Row(Caption(out option.uiText).Growing(), Checkbox(out option.uiToggle)).Sized(RowWidth, 50).With(option);
        // With both anchors on one point, the fixed width of 560 is the row's real width and not
        // an addition to its parent's.
        row.AnchorMin = row.AnchorMax = Anchors.Top;
        return row;
    }
}
