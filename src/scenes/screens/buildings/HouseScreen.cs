/*
 * Builds the house screen, with a titled list of settlers under the picture and description. The
 * column is created first because the component fills it as its container while the window shows
 * it as the list.
 */
namespace Flintmere.Scenes;

internal static class HouseScreen
{
    public static UiObject Compose()
    {
        var rows = Column();
        var screen = new UI_ScreenBuildingHouse { uiContainer = rows, prefabRowSettler = SettlerRow.Template() };
        var window = Window(
            out screen.uiBuildingName,
            WideWindow,
            Row(Showcase(out screen.uiBuildingIcon).Sized(190, 140), Paragraph(out screen.uiBuildingDesc).Growing())
                .Spaced(20),
            SettlerRow.Titles(),
            SettlerParts.ListOf(rows, "workplace.house-empty"));
        return Screen("House", window.Spaced(2).Tall(FullWindowHeight)).With(screen);
    }
}
