/*
 * Checks routines, tweens, the limit on a frame's length and animation cues against the host's
 * clock. The test framework makes a new instance for each test, so each has its own host and owner
 * object.
 */
using System.Collections;

namespace Flintmere.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly SceneObject _owner = SceneDirector.Add(new SceneObject("Owner"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RoutinesStartAtOnceNestGoOnWhileFrozenAndDieWithTheirObject()
    {
        List<int> steps = [];
        IEnumerator Inner()
        {
            steps.Add(1);
            yield return Wait.RealSeconds(0.5f);
            steps.Add(2);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add(3);
            yield return Wait.RealSeconds(1);
            steps.Add(4);
        }

        Clock.TimeScale = 0;
        _owner.Add(new Body()).StartRoutine(Outer());
        // The routine runs into the nested one up to its first wait before any frame has passed.
        Assert.Equal([1], steps);

        // Passes the wait of 0.5 although game time is frozen, so 2 and 3 are added. Destroying
        // the owner then stops the last wait, and 4 never comes.
        _host.Run(0.6f);
        _owner.Destroy();
        _host.Run(2);

        Assert.Equal([1, 2, 3], steps);
    }

    [Fact]
    public void TweensWaitTheirDelayRunOnInactiveOwnersAndDoNotCompleteWhenCancelled()
    {
        var completions = 0;
        _owner.SetActive(false);
        // After a delay of 1 second the move is half done at 1.5, hence 5, and complete by 2.5.
        Tween.MoveLocal(_owner, new Vector3(10, 0, 0), 1).After(1).Then(() => completions++);
        // Would add 10 if cancelling counted as completion.
        Tween.Scale(_owner, Vector2.Zero, 1).Then(() => completions += 10).Cancel();

        _host.Run(1.5f);
        Assert.Equal(5, _owner.LocalPosition.X, 0.25f);

        _host.Run(1);
        Assert.Equal((10, 1), (_owner.LocalPosition.X, completions));
    }

    [Fact]
    public void AStallDoesNotBecomeALeap()
    {
        _owner.Add(new Body { Velocity = Vector2.UnitX });

        Runtime.Frame(30);

        // At one unit a second, the distance equals the time that the 30-second frame was counted
        // as.
        Assert.Equal(Clock.LongestFrame, _owner.Position.X);
    }

    [Fact]
    public void AClipRaisesEachCueOnceAndStartsOverWhenItsObjectReturns()
    {
        var raised = 0;
        _owner.Add(new Animator(new AnimationClip("once", 1) { Cues = [new Cue(1, () => raised++)] }));
        _host.Run(3);
        Assert.Equal(1, raised);

        _owner.SetActive(false);
        _owner.SetActive(true);
        _host.Run(3);

        Assert.Equal(2, raised);
    }
}
