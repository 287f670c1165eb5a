/*
 * Builds the screen of a workplace that yields food, research and perhaps a ware. The worker's
 * part comes from WorkplaceWindow, whose controls are shared with UI_ScreenBuildingProduction, and
 * the trade part is a row of three cards made by Yield.
 */
namespace Flintmere.Scenes;

internal static class ProductionScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenBuildingProduction { defaultWorkerImg = Art.Get("icons/settler") };
        var window = new WorkplaceWindow(screen.onRefreshed);
        (screen.buildingName, screen.buildingDesc, screen.imageBuilding) =
            (window.Name, window.Description, window.Picture);
        (screen.uiSettlerPortrait, screen.sliderMood, screen.buttonDestroy) =
            (window.Portrait, window.Mood, window.Destroy);
        (screen.employButton, screen.removeButton, screen.infoButtonProd) = (window.Employ, window.Remove, window.Info);

        // The card is kept in a variable because it is needed twice: as textProduces, so that the
        // component can address the card as a whole, and as the last card of the row.
        var ware = Yield(Icon(out screen.wareImage, 56), Caption(out screen.wareProd).Centered());
        screen.textProduces = ware;
        return window.Compose(
                "Production",
                WorkplaceWindow.TradeTitle("icons/calendar", "workplace.yield"),
                Row(
                    Yield(Icon("icons/food", 56), Heading(out screen.foodPerDay)),
                    Yield(Icon("icons/research", 56), Heading(out screen.researchPerDay)),
                    ware.Growing(1.4f)))
            .With(screen);
    }

    /// <summary>
    /// The amount has a fixed height, so a caption and a heading take the same room and the cards
    /// line up.
    /// </summary>
    private static UiObject Yield(UiObject icon, UiObject amount) =>
        Card(Row(icon).Centered(), amount.Tall(32)).Spaced(2).Growing();
}
