namespace Flintmere.Scenes;

internal static class EffectScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenBuildingWithEffect();
        var window = new WorkplaceWindow(screen.onRefreshed);
        (screen.uiName, screen.uiDesc, screen.uiBuildingIcon) = (window.Name, window.Description, window.Picture);
        (screen.uiSettlerPortrait, screen.uiSliderMood, screen.uiButtonDestroy) = (window.Portrait, window.Mood, window.Destroy);
        (screen.uiEmployButton, screen.uiRemoveButton, screen.uiInfoButton) = (window.Employ, window.Remove, window.Info);

        screen.uiEffectBar = Row(
            WorkplaceWindow.Price(out screen.uiFoodAmount, out screen.uiTechAmount).Growing(),
            TextButton("workplace.effect-buy", Tone.Main).Wide(230).Part(out screen.uiButtonBuy));
        return window.Compose(
                "Effect",
                WorkplaceWindow.TradeTitle("icons/effect", "workplace.effect-title")
                    .Containing(ProgressBar(out screen.uiEffectDuration, 100).Wide(230)),
                Paragraph(out screen.uiStatus).Growing(),
                screen.uiEffectBar)
            .With(screen);
    }
}
