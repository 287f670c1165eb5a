/*
 * Composes the debug card and the component that marks roads. The read-out components are created
 * first so that the captions can be written into their fields, and they are then attached to the
 * card or to the caption they fill.
 */
namespace Flintmere.Scenes;

/// <summary>The read-outs and view switches that come with the "m_showFPS" setting.</summary>
internal static class DebugPanel
{
    public static UiObject Compose()
    {
        var memory = new UI_FPSDisplay { updateText = true };
        var rate = new UI_FpsWidget();
        var resolution = new UI_ResolutionInfo();
        // DebugDraw.IsShown is static and would outlast the card, so disabling the card switches
        // the markers off again.
        return Card(
                Line("dev.fps", Caption(out rate.uiText)),
                Line("dev.update-time", Caption(out _).With(new D_UpdateTime())),
                Line("dev.width", Caption(out resolution.uiTextWidth)),
                Line("dev.height", Caption(out resolution.uiTextHeight)),
                Line("dev.dpi", Caption(out resolution.uiTextDPI)),
                Note(out memory.label).With(memory),
                TextButton("dev.memory").OnClick(memory.ToggleTextUpdate),
                TextButton("dev.markers").OnClick(() => DebugDraw.IsShown = !DebugDraw.IsShown),
                TextButton("dev.layers").With(new D_TilemapDisabler { disableMisc = true, disableMountains = true }))
            .Named("DebugPanel")
            .Spaced(2)
            .Wide(260)
            .Pinned(Anchors.Left, Theme.ScreenMargin)
            .With(rate, resolution, new UT_DoOnDisable { onDisable = new(() => DebugDraw.IsShown = false) });
    }

    /// <summary>
    /// The setting is read once, when this is composed. HasInstance comes first, so without a
    /// settings manager the markers are simply off and the setting isn't queried.
    /// </summary>
    public static UT_RoadDebugger RoadMarkers() => new()
    {
        isDebugging = M_GameSettingsManager.HasInstance && M_GameSettingsManager.SIsShowFPS(),
        prefabRoadDebug =
            new ObjectTemplate("RoadMarker", () => new SceneObject("RoadMarker").With(new RoadDebug { radius = 0.2f })),
    };

    private static UiObject Line(string key, UiObject value) => Row(Note(key).Growing(), value);
}
