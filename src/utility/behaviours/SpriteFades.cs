/*
 * Run records the sprite's current colour and arms the fade; from then on OnFrame passes each
 * frame's time to Advance until the completion time has passed.
 */
namespace Quenwick.Util;

/// <summary>Blends the sprite on its object from its present colour to a fixed one, in game time.</summary>
public abstract class SpriteFade(Color target) : Component
{
    public float duration;
    public Signal onComplete = new();

    private SpriteRenderer m_spriteRenderer = null!;
    private Color m_fromColor;
    private float m_timeElapsed;
    private bool m_perform;

    protected virtual float SecondsToComplete => duration;

    public void Run()
    {
        m_spriteRenderer = Require<SpriteRenderer>();
        m_fromColor = m_spriteRenderer.Color;
        m_timeElapsed = 0;
        m_perform = true;
        // Without a duration the target colour shows at once, and completion is raised inside this
        // call unless SecondsToComplete is positive.
        if (duration <= 0)
        {
            Advance(0);
        }
    }

    protected override void OnFrame()
    {
        if (m_perform)
        {
            Advance(Clock.Delta);
        }
    }

    private void Advance(float seconds)
    {
        m_spriteRenderer.Color = Color.Lerp(m_fromColor, target, duration > 0 ? m_timeElapsed / duration : 1);
        // Tested before this frame's time is added: with a limit of 1 and steps of 0.5, calls see
        // 0, 0.5, 1 and 1.5, and the last completes.
        m_perform = SecondsToComplete > 0 && m_timeElapsed <= SecondsToComplete;
        m_timeElapsed += seconds;
        if (!m_perform)
        {
            // The flag is already cleared, so a handler may call Run again.
            onComplete?.Raise();
        }
    }
}

public sealed class UT_FadeIn() : SpriteFade(Color.White);

public sealed class UT_FadeOut() : SpriteFade(Color.Clear)
{
    /// <summary>Seconds for which the sprite stays invisible before completion is reported.</summary>
    public float waitWithOnComplete;

    protected override float SecondsToComplete => duration + MathF.Max(waitWithOnComplete, 0);
}
