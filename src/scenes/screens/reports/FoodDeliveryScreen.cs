/*
 * Composes the notice of a food gift. Its title, amount and description are labels without text
 * here, handed to UI_ScreenFoodDelivery through its fields, so that component must stay on the
 * returned screen.
 */
namespace Flintmere.Scenes;

internal static class FoodDeliveryScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenFoodDelivery();
        var gift = Row(
            Icon("icons/gift", 110),
            Heading(out screen.uiFoodAmount).TextSized(52).Tinted(Theme.Green),
            Icon("icons/food", 56));
        var window = Window(
            out screen.uiTitle,
            NarrowWindow,
            Rounded(Theme.Meadow).Tall(150).Containing(gift.Spaced(16).Pinned(Anchors.Center)),
            Paragraph(out screen.uiDesc).Centered(),
            ReportScreens.Dismissal("reports.thanks"));
        return Screen("FoodDelivery", window.Spaced(16)).With(screen);
    }
}
