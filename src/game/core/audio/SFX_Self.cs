namespace Flintmere;

/// <summary>A sound that an object plays on its own source, at the effects volume plus an offset.</summary>
public sealed class SFX_Self : Component
{
    public AudioClip? clip;
    public float volDiff;

    private AudioSource? m_audioSource;

    public void PlayOnce()
    {
        m_audioSource ??= Require<AudioSource>();
        m_audioSource.Volume = M_AudioManager.Offset(M_AudioManager.SGetVolumeSFX(), volDiff);
        m_audioSource.PlayOnce(clip ?? throw new CE_RequiredObjectNotInitialized());
    }

    protected override void OnStart()
    {
        if (clip is null)
        {
            throw new CE_RequiredObjectNotInitialized();
        }

        m_audioSource = Require<AudioSource>();
    }
}
