/*
 * Builds the screen of a workplace that explores for a price in food and research. The component
 * comes first, because WorkplaceWindow binds to its onRefreshed signal. The window's labels,
 * portrait, slider and buttons are then shared with the component, and the status, price and
 * explore button are added as the trade part.
 */
namespace Flintmere.Scenes;

internal static class ExplorationScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenBuildingExploration();
        var window = new WorkplaceWindow(screen.onRefreshed);
        (screen.uiBuildingName, screen.uiBuildingDesc, screen.uiBuildingIcon) =
            (window.Name, window.Description, window.Picture);
        (screen.uiSettlerPortrait, screen.uiSliderMood, screen.uiButtonDestroy) =
            (window.Portrait, window.Mood, window.Destroy);
        (screen.uiEmployButton, screen.uiRemoveButton, screen.uiInfoButton) =
            (window.Employ, window.Remove, window.Info);
        return window.Compose(
                "Exploration",
                WorkplaceWindow.TradeTitle("icons/explore", "workplace.explore-title"),
                Paragraph(out screen.uiStatus).Tall(58),
                Row(
                    WorkplaceWindow.Price(out screen.uiFoodCost, out screen.uiTechCost).Growing(),
                    TextButton("workplace.explore", Tone.Main).Wide(230).Part(out screen.uiButtonExplore)))
            .With(screen);
    }
}
