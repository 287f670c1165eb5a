namespace Flintmere.Scenes;

/// <summary>What lies over the map while no screen is open.</summary>
internal static class Hud
{
    private const float Margin = Theme.ScreenMargin;

    public static UiObject Compose(M_GameHelper game, SceneObject gameMenu, SceneObject stats)
    {
        var bars = new UI_CutoutManager { topBarA = TopBar.Compose(), topBarB = TopBar.ComposeForCutout().Hidden() };
        var revealPrompt = Plate(Icon("icons/reveal"), Caption("hud.reveal-prompt")).Pinned(Anchors.Bottom, y: 110).Untouchable().Hidden();
        return Layer(
                "Hud",
                bars.topBarA,
                bars.topBarB,
                TimeControls.Compose(game),
                GlyphButton("glyphs/menu")
                    .Named("MenuButton")
                    .OnClick(() => M_ScreenManager.SChangeScreenPersistentBack(gameMenu))
                    .Pinned(Anchors.TopRight, -Margin, -Margin),
                Row(
                        HudButton("icons/tribe", "reports.tribe").OnClick(() => M_ScreenManager.SChangeScreenPersistentBack(stats)),
                        HudButton("icons/tech-tree", "tree.button").OnClick(UI_TechTreeHelper.SShow),
                        HudButton("icons/score", "ending.score").OnClick(UI_ScreenScore.SShow),
                        HudButton("icons/reveal", "hud.reveal").With(new UI_RevealButton { prompt = revealPrompt }),
                        ConsoleScreens.OpenButton())
                    .Named("HudButtons")
                    .Spaced(6)
                    .Pinned(Anchors.BottomLeft, Margin, Margin),
                HudButton("icons/build", "build.build", Tone.Main, size: 122)
                    .Named("BuildButton")
                    .With(new UI_BuildMenuButton())
                    .Pinned(Anchors.BottomRight, -Margin, Margin),
                CancelPlacement.Compose(),
                revealPrompt)
            .With(bars);
    }
}
