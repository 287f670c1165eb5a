/*
 * Composes one hidden plate of praise for each occasion, on a layer that carries a quest node with
 * the occasion as its entry gate. The exit gate tracks the plate itself, so the node's end hangs
 * on the plate being disabled.
 */
namespace Flintmere.Scenes;

/// <summary>
/// Brief praise for a pupil's first successes. These nodes run beside the lessons, which never wait for them.
/// </summary>
internal static class Cheers
{
    private const float ShownSeconds = 2.5f;

    public static List<UiObject> Compose() =>
    [
        Cheer("icons/house", "tutorial.cheer-roof", new GSQ_InGateOnEventBuilding { buildingId = Village.Tent }),
        Cheer("icons/work", "tutorial.cheer-worker", new GSQ_InGateOnEmployed()),
    ];

    private static UiObject Cheer(string icon, string key, Component occasion)
    {
        // Made ahead of the plate because the timeout needs its Run method: after 2.5 seconds it
        // starts the fade of 0.25. Both use unscaled time, so a paused game does not hold the
        // praise on the screen.
        var leaving = new UI_FadeOutSelf { time = 0.25f, useUnscaledTime = true };
        var plate = Plate(Icon(icon, 44), Heading(key), Icon("icons/star", 36))
            .Pinned(Anchors.Top, y: -170, pivot: Anchors.Center)
            .PoppingIn()
            .With(
                leaving,
                new UI_InterpolateGraphicColorSelf { fromColor = Theme.Gold, time = 1.2f, useUnscaledTime = true },
                new UI_DoOnTimeout { timeout = ShownSeconds, useUnscaledTime = true, onTimeout = new(leaving.Run) });
        return Layer(key, plate.Hidden())
            .Untouchable()
            .With(
                new GSQ_Node(),
                occasion,
                new GSQ_OutGateOnDisable { trackedObject = plate },
                new UnseenUnderScreens());
    }
}
