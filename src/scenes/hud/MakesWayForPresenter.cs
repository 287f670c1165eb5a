namespace Flintmere.Scenes;

/// <summary>
/// Moves the buttons out of the presenter's corner, to under his bubble, for as long as the lessons last.
/// </summary>
internal sealed class MakesWayForPresenter(Guide guide) : Component
{
    private const float Aside = 322;
    private const float Speed = 900;

    protected override void OnFrame()
    {
        var place = Box.AnchoredPosition;
        var goal = guide.IsTeaching ? Aside : Theme.ScreenMargin;
        if (place.X != goal)
        {
            Box.AnchoredPosition = place with { X = Scalar.MoveTowards(place.X, goal, Speed * Clock.RealDelta) };
        }
    }
}
