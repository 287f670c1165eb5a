/*
 * Composes the settlers' window around an empty column, which UI_ScreenSettlers also receives as
 * its container, together with the template for the rows.
 */
namespace Flintmere.Scenes;

internal static class SettlersListScreen
{
    public static UiObject Compose()
    {
        var rows = Column();
        var window =
            Window("settlers.list", WideWindow, SettlerRow.Titles(), SettlerParts.ListOf(rows, "settlers.list-empty"));
        return Screen("Settlers", window.Spaced(2).Tall(FullWindowHeight))
            .With(new UI_ScreenSettlers { prefabElemSettlerRow = SettlerRow.Template(), uiContainer = rows });
    }
}
