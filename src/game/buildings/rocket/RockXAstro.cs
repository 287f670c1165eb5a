/*
 * Starts the astronaut's animations by name, and when the sequence ends tells the listeners before
 * switching the astronaut off.
 */
namespace Flintmere;

/// <summary>The astronaut who walks to the rocket.</summary>
public sealed class RockXAstro : Component
{
    public Animator animatorGFX = null!;

    public event Action? OnEventAnimFinished;

    /// <summary>
    /// The names themselves are sent to the animator as triggers, so renaming one here without the
    /// animator breaks its animation.
    /// </summary>
    public enum AnimTrigger
    {
        IDLE_N,
        IDLE_S,
        IDLE_E,
        IDLE_W,
        WALK_N,
        WALK_S,
        WALK_E,
        WALK_W,
    }

    public void ChangeToAnim(AnimTrigger trigger) => animatorGFX.SetTrigger(trigger.ToString());

    public void AnimSeqFinished()
    {
        OnEventAnimFinished?.Invoke();
        Owner.SetActive(false);
    }
}
