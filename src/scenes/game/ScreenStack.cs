namespace Flintmere.Scenes;

/// <summary>
/// The screens that open over the map, with the dimmed ground and the corner buttons that they share.
/// </summary>
internal static class ScreenStack
{
    public static UiObject Compose(IEnumerable<SceneObject> screens)
    {
        var shown = Layer("Stack", screens);
        var frame = new UI_Screen();
        var buttons = Layer(
            "Frame",
            Corner(GlyphButton("glyphs/left").Named("Previous").Part(out frame.uiButtonPrev), shown, Anchors.TopLeft),
            Corner(
                GlyphButton("glyphs/close", Tone.Danger).Named("Close").OnKey(Key.Escape).Part(out frame.uiButtonClose),
                shown,
                Anchors.TopRight));

        // A click beside the window steps back, once the window is in sight. The corner buttons come and go with it.
        var ground = Dimmer().Named("Back").Hidden().With(
            new Button(),
            new UI_ButtonBack { beside = true },
            new UT_DoOnEnable { action = new(() => buttons.SetActive(true)) },
            new UT_DoOnDisable { onDisable = new(() => buttons.SetActive(false)) });
        var manager = new M_ScreenManager { screensToBeInitializedOnStart = [.. shown.Children], backButton = ground };
        return Layer("Screens", ground, shown, buttons.Hidden()).With(manager, frame);
    }

    private static UiObject Corner(UiObject button, UiObject screens, Vector2 corner) =>
        button.Pinned(Anchors.Center).With(new WindowCorner(screens, corner));
}
