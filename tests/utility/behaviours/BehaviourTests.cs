/*
 * Checks small components by spawning them on a headless engine and moving its clock by hand.
 * Callbacks go through Counting, which raises _raised, so a test can tell when and how often a
 * component reported. The test framework builds a new instance for each test, so the count starts
 * at zero.
 */
namespace Quenwick.Tests;

public sealed class BehaviourTests : EngineTest
{
    private int _raised;

    private Signal Counting => new(() => _raised++);

    [Fact]
    public void ATimeoutFiresOncePerEnablingAlsoWhileTheGameIsPaused()
    {
        Clock.TimeScale = 0;
        var timer = Spawn(new UI_DoOnTimeout { timeout = 1, useUnscaledTime = true, onTimeout = Counting });
        Host.Run(0.9f);
        timer.SetActive(false);
        timer.SetActive(true);
        Host.Run(0.9f);
        // Both stretches add up to 1.8 seconds, more than the timeout, so enabling again must have
        // restarted the count.
        Assert.Equal(0, _raised);

        Host.Run(3);
        Assert.Equal(1, _raised);
    }

    [Fact]
    public void AHeldButtonCountsAsOneClickAndAFingerCountsWhenItLifts()
    {
        var listener = new UI_DoOnClickedAnywhere { listenOnEnable = true, doOnClick = Counting };
        Spawn(listener);
        InputQueue.PressMouse(MouseButton.Left);
        Host.Step(3);
        // The button stays down for three frames and still counts once.
        Assert.Equal(1, _raised);

        Host.DeviceType = DeviceType.Handheld;
        listener.StartListening();
        InputQueue.Touch(1, Vector2.One, TouchPhase.Began);
        Host.Step(3);
        // A finger that is down does not count yet; the count moves to 2 when it lifts.
        Assert.Equal(1, _raised);
        InputQueue.Touch(1, Vector2.One, TouchPhase.Ended);
        Host.Step();
        Assert.Equal(2, _raised);
    }

    [Fact]
    public void AFadeOutStaysInvisibleForAWhileBeforeItReports()
    {
        var sprite = new SpriteRenderer();
        var fade = new UT_FadeOut { duration = 1, waitWithOnComplete = 2, onComplete = Counting };
        Spawn(sprite, fade);
        fade.Run();
        Host.Run(0.5f);
        Assert.Equal(0.5f, sprite.Color.A, 0.05f);
        Host.Run(2.4f);
        // At 2.9 seconds the sprite has long been clear, but the report is due at 1 + 2 = 3
        // seconds.
        Assert.Equal((Color.Clear, 0), (sprite.Color, _raised));
        Host.Run(1);
        Assert.Equal(1, _raised);
    }

    [Fact]
    public void AFadeInNeedsNeitherADurationNorAListener()
    {
        var (sprite, fade) = (new SpriteRenderer { Color = Color.Clear }, new UT_FadeIn { onComplete = null! });
        Spawn(sprite, fade);
        fade.Run();
        // No host step comes before this check, so without a duration Run itself must set the
        // final colour.
        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void ARoutineRunnerHonoursWaitsAndKeepsTheLastValue()
    {
        object[] steps = ["first", Wait.Seconds(1), "last"];
        var runner = new UT_Coroutine(Spawn().Add(new UT_UniquePrefab()), steps.GetEnumerator());
        // The first value is there without a host step, so the runner starts on construction.
        Assert.Equal("first", runner.GetResult());
        Host.Run(0.9f);
        Assert.IsType<Wait>(runner.GetResult());
        Host.Run(0.5f);
        Assert.Equal(("last", true), (runner.GetResult(), runner.m_coroutine.IsDone));
    }

    [Fact]
    public void AHitMeshTakesTheCollidersShapeAndRotationButNotItsPosition()
    {
        var (collider, mesh) = (new Collider(Outline.Box(new Rect(0, 0, 4, 1))), new HitMesh());
        Spawn(collider).At(50, 50).LocalRotation = 90;
        Spawn(mesh, new UT_SetMeshFromCollider { collider = collider });
        Host.Step();
        // Turning by 90 degrees maps (x, y) to (-y, x), so the box covers x from -1 to 0 and y
        // from 0 to 4. The offset of 50 must not show.
        Assert.True(mesh.Mesh!.Contains(new Vector2(-0.5f, 3)));
        Assert.False(mesh.Mesh.Contains(new Vector2(3, 0.5f)));
    }
}
