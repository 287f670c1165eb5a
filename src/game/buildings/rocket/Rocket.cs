/*
 * Starts the rocket's two animators, which are switched on together, and offers steps for smoke,
 * layer change and clean-up during the flight. The launch is announced at the layer change, not at
 * the end, so listeners hear of it while the rocket still exists.
 */
namespace Flintmere;

/// <summary>The rocket, whose flight clip calls these operations at their moments.</summary>
public sealed class Rocket : Component
{
    public const string SmokeEndTrigger = "FINISH";

    public SpriteRenderer gfx = null!;
    public Animator rocketGFXAnimator = null!;
    public Animator rocketMovementAnimator = null!;
    public Animator smoke1Animator = null!;
    public Animator smoke2Animator = null!;

    public event Action? OnRocketLaunched;

    public void StartRocket() => RunGFXAnimRocketLaunch();

    /// <summary>
    /// The astronaut's arrival and StartRocket both lead here; enabling animators that already run
    /// changes nothing.
    /// </summary>
    public void RunGFXAnimRocketLaunch() => rocketGFXAnimator.Enabled = rocketMovementAnimator.Enabled = true;

    public void StartSmoke1() => StartSmoke(smoke1Animator);

    public void StartSmoke2() => StartSmoke(smoke2Animator);

    public void StopSmoke()
    {
        smoke1Animator.SetTrigger(SmokeEndTrigger);
        smoke2Animator.SetTrigger(SmokeEndTrigger);
    }

    public void ChangeLayer()
    {
        gfx.Layer = SortLayer.Overlay;
        OnRocketLaunched?.Invoke();
    }

    /// <summary>
    /// The smoke objects are switched off on their own, and not destroyed with the rocket.
    /// </summary>
    public void OnRockerFinish()
    {
        Owner.Destroy();
        smoke1Animator.Owner.SetActive(false);
        smoke2Animator.Owner.SetActive(false);
    }

    protected override void OnStart() =>
        Guard.Authored(gfx, rocketGFXAnimator, rocketMovementAnimator, smoke1Animator, smoke2Animator);

    /// <summary>
    /// Both the object and its animator are switched on, since either being off would keep the
    /// smoke still.
    /// </summary>
    private static void StartSmoke(Animator smoke)
    {
        smoke.Owner.SetActive(true);
        smoke.Enabled = true;
    }
}
