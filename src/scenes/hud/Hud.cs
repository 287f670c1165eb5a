/*
 * Composes the HUD from two top bars and one layer of controls. The cutout bar starts hidden, and
 * UI_CutoutManager holds both bars. The controls fade as a group while a screen is open, whereas
 * the bars are left out of that group so that the stock can stay.
 */
namespace Flintmere.Scenes;

/// <summary>What lies over the map. Only the stock stays in sight while a screen is open.</summary>
internal static class Hud
{
    private const float Margin = Theme.ScreenMargin;

    public static UiObject Compose(M_GameHelper game, SceneObject gameMenu, SceneObject stats, Guide guide)
    {
        var bars = new UI_CutoutManager { topBarA = TopBar.Compose(), topBarB = TopBar.ComposeForCutout().Hidden() };
        // Made before the row, because the reveal button there needs a reference to it, yet it is
        // placed in the layer beside the row and not inside it.
        var revealPrompt = Plate(Icon("icons/reveal"), Caption("hud.reveal-prompt"))
            .Pinned(Anchors.Bottom, y: 110)
            .Untouchable()
            .Hidden();
        // The bottom row is pinned at the same margin that MakesWayForPresenter takes as its goal
        // outside lessons, so it stands still until teaching begins.
        var controls = Layer(
            "Controls",
            TimeControls.Compose(game),
            GlyphButton("glyphs/menu")
                .Named("MenuButton")
                .OnClick(Opening(gameMenu))
                .Pinned(Anchors.TopRight, -Margin, -Margin),
            BottomRow(stats, revealPrompt).With(new MakesWayForPresenter(guide)),
            HudButton("icons/build", "build.build", Tone.Main, size: 122)
                .Named("BuildButton")
                .With(new UI_BuildMenuButton())
                .Pinned(Anchors.BottomRight, -Margin, Margin),
            CancelPlacement.Compose(),
            revealPrompt);
        return Layer("Hud", bars.topBarA, bars.topBarB, controls.With(new UnseenUnderScreens())).With(bars);
    }

    private static UiObject BottomRow(SceneObject stats, SceneObject revealPrompt) => Row(
            HudButton("icons/tribe", "reports.tribe").OnClick(Opening(stats)),
            HudButton("icons/tech-tree", "tree.button").OnClick(UI_TechTreeHelper.SShow),
            HudButton("icons/score", "ending.score").OnClick(UI_ScreenScore.SShow),
            HudButton("icons/reveal", "hud.reveal").With(new UI_RevealButton { prompt = revealPrompt }),
            ConsoleScreens.OpenButton())
        .Named("HudButtons")
        .Spaced(6)
        .Pinned(Anchors.BottomLeft, Margin, Margin);

    /// <summary>
    /// Returns an action, so the screen changes on the click and not while the HUD is being
    /// composed.
    /// </summary>
    private static Action Opening(SceneObject screen) => () => M_ScreenManager.SChangeScreenPersistentBack(screen);
}
