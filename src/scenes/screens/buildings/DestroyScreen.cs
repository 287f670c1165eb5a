/*
 * Builds the dialog that asks before a building is demolished. The info paragraph is created along
 * with UI_ScreenInfoDestroy and then placed in the window, while the picture and the confirming
 * button are written into the component during layout.
 */
namespace Flintmere.Scenes;

internal static class DestroyScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenInfoDestroy { uiInfo = Paragraph("workplace.demolish-info").Growing() };
        var window = Window(
            "workplace.demolish-title",
            NarrowWindow + 60,
            Row(Showcase(out screen.uiBuildingIcon).Sized(190, 150), screen.uiInfo).Spaced(18),
            Actions(
                TextButton("workplace.demolish-no").Growing().With(new UI_ButtonBack()),
                TextButton("icons/demolish", "workplace.demolish-yes", Tone.Danger)
                    .Growing()
                    .Part(out screen.uiButtonDestroy)));
        return Screen("Destroy", window.Spaced(18)).With(screen);
    }
}
