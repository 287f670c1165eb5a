/*
 * Builds the screen that lists buildings in a grid of two columns, with a legend below for the
 * working and idle marks. Compose makes the grid first, because it is both the body of the list
 * and the container given to UI_ScreenBuildings. Rows are not made here: the component gets a
 * template that calls BuildingRow.
 */
namespace Flintmere.Scenes;

internal static class BuildingsListScreen
{
    public static UiObject Compose()
    {
        var rows = Grid(2, SettlerParts.RowHeight);
        var window = Window(
            "workplace.list",
            WideWindow,
            SettlerParts.ListOf(rows, "workplace.list-empty"),
            Row(Working(), Note("workplace.list-working"), Idle(), Note("workplace.list-idle")).Centered());
        return Screen("Buildings", window.Tall(FullWindowHeight))
            .With(new UI_ScreenBuildings
            {
                container = rows,
                prefabRow = new ObjectTemplate("BuildingRow", BuildingRow),
            });
    }

    /// <summary>
    /// Used by the legend and by the rows, so a change here keeps the explained mark and the shown
    /// mark alike.
    /// </summary>
    private static UiObject Working() => Icon("glyphs/tick").Tinted(Theme.Green);

    private static UiObject Idle() => Icon("icons/alert");

    private static UiObject BuildingRow()
    {
        var row = new UI_RowBuilding();
        return Pressable(
                "Building",
                Tone.Card,
                Showcase(out row.uiBuildingIcon).Sized(80, SettlerParts.RowPicture),
                Caption(out row.uiName).Wrapping().Growing(),
                Icon(out row.uiIconWare, 44),
                Working().Part(out row.uiIconWorking),
                Idle().Part(out row.uiIconNotWorking))
            .Part(out row.uiOpenBuildingButton)
            .With(row);
    }
}
