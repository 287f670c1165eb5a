namespace Flintmere.Scenes;

/// <summary>Takes the buttons in the presenter's corner out of sight and reach while he stands there.</summary>
internal sealed class MakesWayForPresenter(Guide guide) : Component
{
    private const float FadeSeconds = 0.2f;

    private UiGroup _group = null!;

    protected override void OnCreated() => _group = Owner.Add(new UiGroup());

    protected override void OnFrame()
    {
        _group.BlocksPointer = !guide.IsPresenterOut;
        _group.Opacity = Scalar.MoveTowards(_group.Opacity, guide.IsPresenterOut ? 0 : 1, Clock.RealDelta / FadeSeconds);
    }
}
