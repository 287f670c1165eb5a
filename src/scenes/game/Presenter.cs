/*
 * Builds the presenter as a small tree: a start point, a rest point and one hidden figure per
 * drawing, all handed to an M_DudeWidgetManager. The figures reach the manager in the order of
 * Drawings, which is tied to Pose by position alone. Whoever adds or moves a pose must therefore
 * change both lists alike.
 */
namespace Flintmere.Scenes;

/// <summary>The tribe's wise old guide, who steps in at the lower left.</summary>
public static class Presenter
{
    /// <summary>In the order of the figures. The upkeep notice asks for figure 1 by its number.</summary>
    public enum Pose
    {
        Welcome,
        Worried,
        Explain,
        Point,
        Cheer,
    }

    /// <summary>By pose.</summary>
    public static IReadOnlyList<string> Drawings { get; } =
        ["presenter/welcome", "presenter/worried", "presenter/explain", "presenter/point", "presenter/cheer"];

    public static UiObject Compose()
    {
        var manager = new M_DudeWidgetManager
        {
            startPos = Point("Start", Anchors.Center, -160),
            endPos = Point("Rest", Anchors.Center, 150),
        };
        // Filled in after the manager is made, because each figure's move needs the finished rest
        // point as its goal.
        manager.dudeObjects = [.. Drawings.Select(drawing => Figure(drawing, manager.endPos))];
        return Point("Presenter", Anchors.BottomLeft, y: -6)
            .Containing([manager.startPos, manager.endPos, .. manager.dudeObjects])
            .With(manager);
    }

    /// <summary>
    /// The fade and the move both run on while the game is paused. With the pivot at the bottom, a
    /// figure is placed by its feet.
    /// </summary>
    private static UiObject Figure(string drawing, UiObject rest) => Icon(drawing)
        .Named(drawing)
        .Sized(260, 340)
        .Pinned(Anchors.Center, pivot: Anchors.Bottom)
        .With(
            new UiGroup(),
            new UI_FadeOutC { duration = 0.25f, useUnscaledTime = true },
            new UI_AnimMoveOnTriggered
            {
                moveToPosition = rest,
                duration = 0.4f,
                easeType = Ease.OutCubic,
                ignoreTimePause = true,
            })
        .Hidden();
}
