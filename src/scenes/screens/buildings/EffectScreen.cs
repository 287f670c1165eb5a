/*
 * Builds the screen of a workplace that sells an effect, with its price, status and remaining
 * time. WorkplaceWindow supplies the frame and the worker's part, and its controls are copied into
 * UI_ScreenBuildingWithEffect so that both work on the same objects. The trade part is made here
 * and handed to the window's Compose.
 */
namespace Flintmere.Scenes;

internal static class EffectScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenBuildingWithEffect();
        // The window binds to onRefreshed in its constructor, so the component has to exist before
        // it.
        var window = new WorkplaceWindow(screen.onRefreshed);
        (screen.uiName, screen.uiDesc, screen.uiBuildingIcon) = (window.Name, window.Description, window.Picture);
        (screen.uiSettlerPortrait, screen.uiSliderMood, screen.uiButtonDestroy) =
            (window.Portrait, window.Mood, window.Destroy);
        (screen.uiEmployButton, screen.uiRemoveButton, screen.uiInfoButton) =
            (window.Employ, window.Remove, window.Info);

        screen.uiEffectBar = Row(
            WorkplaceWindow.Price(out screen.uiFoodAmount, out screen.uiTechAmount).Growing(),
            TextButton("workplace.effect-buy", Tone.Main).Wide(230).Part(out screen.uiButtonBuy));

        // An effect that is not bought does not run out, so its bar would only ever look spent.
        var timeLeft = Row(ProgressBar(out screen.uiEffectDuration, 100).Wide(230));
        var admirer = Row(Icon("presenter/cheer").Sized(190, 230)).Centered();
        // Bound after the window's own handler. The cheering presenter appears only for a building
        // that has an effect and needs no worker; for any other building the type test fails and
        // the picture stays hidden.
        screen.onRefreshed.Bind(building =>
        {
            timeLeft.SetActive(screen.uiEffectBar.IsActiveSelf);
            admirer.SetActive(building is IBuildingWithEffect withEffect && !withEffect.IsWorkerRequired());
        });
        return window.Compose(
                "Effect",
                admirer,
                WorkplaceWindow.TradeTitle("icons/effect", "workplace.effect-title").Containing(timeLeft),
                Paragraph(out screen.uiStatus).Tall(58),
                screen.uiEffectBar)
            .With(screen);
    }
}
