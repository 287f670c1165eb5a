/*
 * Drives a figure's animator, sprite colour and fades from the messages passed to Handle. Poses go
 * through SetAnim, which remembers the current one in m_state and swaps animator triggers when it
 * changes. Pausing switches the animator off and leaves m_state alone, so a pose can still change
 * meanwhile. The animator is optional, the sprite renderer is required.
 */
namespace Flintmere;

/// <summary>A figure's poses. Its animator has a clip of each name.</summary>
public enum MOB_MovementState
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

/// <summary>Turns the engine's messages into poses, visibility and fades.</summary>
public sealed class MOB_AnimatorHelper : Component, AI_IListener, UT_IPausable
{
    /// <summary>
    /// Indexed by the enum's value, which works as long as its members count up from 0 without
    /// gaps.
    /// </summary>
    private static readonly string[] s_triggers = Enum.GetNames<MOB_MovementState>();

    private MOB_MovementState m_state;
    private Animator? m_animator;
    private SpriteRenderer m_spriteRenderer = null!;
    private bool m_isPaused;

    public void SetAnim(MOB_MovementState state)
    {
        if (state != m_state)
        {
            // Withdraws the old trigger first, so that one not yet used up cannot compete with the
            // new pose.
            m_animator?.ResetTrigger(s_triggers[(int)m_state]);
            m_state = state;
            m_animator?.SetTrigger(s_triggers[(int)state]);
        }
    }

    public bool Handle(AI_Message msg)
    {
        switch (msg.msgCode)
        {
            case AI_MsgCodes.MSG_SET_SETTLER_ANIM:
                SetAnim((MOB_MovementState)msg.data!);
                return true;
            case AI_MsgCodes.MSG_SHOW_SETTLER_ANIM:
                m_spriteRenderer.Color = Color.White;
                return true;
            case AI_MsgCodes.MSG_HIDE_SETTLER_ANIM:
                m_spriteRenderer.Color = Color.Clear;
                return true;
            case AI_MsgCodes.MSG_SETTLER_FADEOUT when Get<UT_FadeOut>() is { } fadeOut:
                // The data must be a boxed float; a boxed int would throw here. A figure without
                // the fade component fails the guard above, and its data is not read.
                fadeOut.duration = (float)msg.data!;
                fadeOut.Run();
                return false;
            case AI_MsgCodes.MSG_SETTLER_FADEIN when Get<UT_FadeIn>() is { } fadeIn:
                fadeIn.duration = (float)msg.data!;
                fadeIn.Run();
                return false;
            default:
                return false;
        }
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    // Not left to the start: the world may be paused in the frame in which a figure is made.
    protected override void OnCreated()
    {
        m_animator = Get<Animator>();
        m_spriteRenderer = Require<SpriteRenderer>();
    }

    /// <summary>
    /// Unless a pose was set before, m_state is still IDLE_N, the enum's zero value, so this counts
    /// as a change and fires the trigger.
    /// </summary>
    protected override void OnStart() => SetAnim(MOB_MovementState.IDLE_S);

    private void SetPaused(bool paused)
    {
        m_isPaused = paused;
        if (m_animator is null)
        {
            EngineLog.Warning("Animator is null! Check");
        }
        else
        {
            m_animator.Enabled = !m_isPaused;
        }
    }
}
