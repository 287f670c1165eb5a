/*
 * Plays the menu music in its first frame and not again, since m_wasFirstUpdate then stays true. A
 * missing clip throws at start.
 */
namespace Flintmere;

public sealed class UI_MenuMusicPlayer : Component
{
    public AudioClip menuMusic = null!;

    private bool m_wasFirstUpdate;

    protected override void OnStart()
    {
        if (menuMusic is null)
        {
            throw new CE_ExpectedElementNotFound();
        }
    }

    protected override void OnFrame()
    {
        if (!m_wasFirstUpdate)
        {
            m_wasFirstUpdate = true;
            M_AudioManager.SPlayMusic(menuMusic);
        }
    }
}
