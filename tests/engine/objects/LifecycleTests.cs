/*
 * Checks when component callbacks run as scenes load and are left, and as objects are hidden,
 * destroyed or throw. Probe writes the owner's name and the callback to the shared _calls list,
 * which the tests compare with an expected order. Creation and enabling happen at once for an
 * active object, but start, frames and destruction need a step of the host.
 */
namespace Flintmere.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASceneWakesInOrderAndEveryStartPrecedesAnyFrame()
    {
        var late = Probed("late").Hidden();
        SceneDirector.Register(
            "Test",
            () => [Probed("root", onStart: () => late.SetActive(true)), Probed("next"), late]);
        SceneDirector.Load("Test");

        _host.Step();

        // Root's start shows the hidden object, which is created and enabled on the spot, between
        // two starts. Its own start queues behind that of "next", yet still comes before the first
        // frame callback.
        Assert.Equal(
            [
                "root created", "next created", "root enabled", "next enabled",
                "root start", "late created", "late enabled", "next start", "late start",
                "root frame", "next frame", "late frame",
            ],
            _calls);
    }

    [Fact]
    public void StartIsDeferredAndDestructionWaitsForTheEndOfTheFrame()
    {
        var target = new ObjectTemplate("a", () => Probed("a")).Instantiate();
        // Destroying only marks the object: it stays alive until the frame ends, and so still gets
        // its start and one frame.
        target.Destroy();
        Assert.Equal(["a created", "a enabled"], _calls);
        Assert.True(target.IsAlive());

        // The second step would add further lines if the object were still running.
        _host.Step(2);

        Assert.Equal(["a created", "a enabled", "a start", "a frame", "a disabled", "a destroyed"], _calls);
        Assert.False(target.IsAlive());
        Assert.False(target.Require<Probe>().IsAlive());
    }

    [Fact]
    public void LeavingASceneDestroysItsHiddenObjectsToo()
    {
        // Hidden only after it was added, so it has been created and is inactive when the scene is
        // left.
        var hidden = SceneDirector.Add(Probed("hidden")).Hidden();
        SceneDirector.Register("Empty", () => []);
        SceneDirector.Load("Empty");

        _host.Step();

        Assert.False(hidden.IsAlive());
        Assert.Equal("hidden destroyed", _calls[^1]);
    }

    [Fact]
    public void AnObjectHiddenWhileItsSceneIsBeingLeftStopsRunning()
    {
        var button = Probed("button");
        // The parent's Hider switches the button off from its own OnDisabled, in the middle of the
        // teardown. The button must still be disabled and destroyed just once.
        SceneDirector.Add(new SceneObject("Screen").With(new Hider(button)).Containing(button));
        _host.Step();
        SceneDirector.Register("Empty", () => []);
        SceneDirector.Load("Empty");
        _calls.Clear();

        _host.Step(2);

        Assert.Equal(["button disabled", "button destroyed"], _calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        List<EngineLogLine> logged = [];
        EngineLog.Written += logged.Add;
        SceneDirector.Add(Probed("bad", onStart: () => throw new InvalidOperationException("boom")));
        SceneDirector.Add(Probed("good"));

        _host.Step();

        // The object whose start threw gets its frame all the same, as does its neighbour.
        Assert.Equal(["bad frame", "good frame"], _calls[^2..]);
        Assert.Equal(EngineLogLevel.Exception, Assert.Single(logged).Level);
    }

    [Fact]
    public void BoundListenersSurviveRemoveAllEvenWhileTheSignalIsRaised()
    {
        // The listener given to the constructor is bound, while those passed to Add can be
        // removed.
        var signal = new Signal(() => _calls.Add("bound"));
        signal.Add(signal.RemoveAll);
        signal.Add(() => _calls.Add("added"));

        signal.Raise();
        signal.Raise();

        // The first raise still reaches "added", though RemoveAll ran just before it. The second
        // finds only the bound listener.
        Assert.Equal(["bound", "added", "bound"], _calls);
    }

    private SceneObject Probed(string name, Action? onStart = null) =>
        new SceneObject(name).With(new Probe(_calls, onStart));

    private sealed class Hider(SceneObject target) : Component
    {
        protected override void OnDisabled() => target.SetActive(false);
    }

    private sealed class Probe(List<string> calls, Action? onStart) : Component
    {
        protected override void OnCreated() => calls.Add($"{Owner.Name} created");

        protected override void OnEnabled() => calls.Add($"{Owner.Name} enabled");

        protected override void OnStart()
        {
            calls.Add($"{Owner.Name} start");
            onStart?.Invoke();
        }

        protected override void OnFrame() => calls.Add($"{Owner.Name} frame");

        protected override void OnDisabled() => calls.Add($"{Owner.Name} disabled");

        protected override void OnDestroyed() => calls.Add($"{Owner.Name} destroyed");
    }
}
