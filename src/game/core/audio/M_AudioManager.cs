/*
 * Routes clips to the ambient, music and two effects sources of the scene and keeps their volumes
 * in step with the player's settings. A scene hands over its sources through the GetInstance with
 * parameters, which has to happen before anything is played. Each volume or mute change updates
 * the stored state and then calls ApplyVolumes, which pushes the result of the volume getters to
 * the sources. The static methods only forward to the single instance.
 */
namespace Flintmere;

/// <summary>Plays sound on the four sources of the current scene, at the volumes of the player's profile.</summary>
public sealed class M_AudioManager : Manager<M_AudioManager>
{
    public const string ADDR_SFX_BUTTON = "SFX_BUTTON";

    private readonly DAT_AudioSettings m_audioSettings;
    private AudioSource m_audioAmbient = null!;
    private AudioSource m_audioMusic = null!;
    private AudioSource m_audioGeneralSFX = null!;
    /// <summary>
    /// Optional: a scene without it passes null, and secondary effects are then skipped.
    /// </summary>
    private AudioSource? m_audioSecondarySFX;
    private AudioClip? m_sfxButton;
    /// <summary>
    /// Kept apart from the settings, so muting overwrites no volume and unmuting brings the old
    /// ones back.
    /// </summary>
    private bool m_isMuted;

    private M_AudioManager()
    {
        // The clip may arrive later; until m_sfxButton is set, PlayButtonSFX does nothing.
        Assets.Load<AudioClip>(ADDR_SFX_BUTTON).Then(OnButtonClipLoaded);
        M_PlayerProfileManager.GetInstance();
        m_audioSettings = M_PlayerProfileManager.SGetAudioSettings();
    }

    /// <summary>Every scene with sound calls this with its own sources.</summary>
    public static M_AudioManager GetInstance(
        AudioSource ambient,
        AudioSource sfxGeneral,
        AudioSource music,
        AudioSource? sfxSecondary)
    {
        var manager = GetInstance();
        manager.m_audioAmbient = ambient;
        manager.m_audioGeneralSFX = sfxGeneral;
        manager.m_audioMusic = music;
        manager.m_audioSecondarySFX = sfxSecondary;
        // New sources come with volumes of their own. This gives them the player's, and carries a
        // mute over from the scene before.
        manager.ApplyVolumes();
        return manager;
    }

    public static void SPlayAmbient(AudioClip clip) => Instance.PlayAmbient(clip);

    public static void SPlaySFX(AudioClip clip) => Instance.PlaySFX(clip);

    public static void SPlayMusic(AudioClip clip) => Instance.PlayMusic(clip);

    public static void SPlaySecondarySFX(AudioClip clip, float volDiff) => Instance.PlaySecondarySFX(clip, volDiff);

    public static void SSetUIButtonSFX(AudioClip clip) => Instance.SetUIButtonSFX(clip);

    public static void SMute() => Instance.Mute();

    public static void SUnmute() => Instance.Unmute();

    public static void SSetVolumeSFX(float volume) => Instance.SetVolumeSFX(volume);

    public static void SSetVolumeMusic(float volume) => Instance.SetVolumeMusic(volume);

    public static void SSetVolumeAmbient(float volume) => Instance.SetVolumeAmbient(volume);

    public static float SGetVolumeSFX() => Instance.GetVolumeSFX();

    public static float SGetVolumeMusic() => Instance.GetVolumeMusic();

    public static float SGetVolumeAmbient() => Instance.GetVolumeAmbient();

    public static void PlayButtonSFX()
    {
        if (Instance.m_sfxButton is { } clip)
        {
            // The clip assigned to the general source is left as it is, unlike in PlaySFX, which
            // replaces it.
            Instance.m_audioGeneralSFX.PlayOnce(clip);
        }
    }

    /// <summary>A volume with an offset. Silence stays silent.</summary>
    public static float Offset(float volume, float volDiff) => volume == 0 ? 0 : Scalar.Clamp01(volume + volDiff);

    public void PlayAmbient(AudioClip clip) => Play(m_audioAmbient, clip);

    public void PlaySFX(AudioClip clip) => Play(m_audioGeneralSFX, clip);

    public void PlayMusic(AudioClip clip) => Play(m_audioMusic, clip);

    public void PlaySecondarySFX(AudioClip clip, float volDiff)
    {
        if (m_audioSecondarySFX is { } source)
        {
            // Set before each play, because ApplyVolumes puts this source back to the plain
            // effects volume. With an effects volume of 0.5 and an offset of -0.25 it plays at
            // 0.25; 0.9 and 0.25 are cut to 1; and when muted it stays 0 whatever the offset.
            source.Volume = Offset(GetVolumeSFX(), volDiff);
            Play(source, clip);
        }
    }

    public void SetUIButtonSFX(AudioClip clip) => m_sfxButton = clip;

    public void Mute()
    {
        m_isMuted = true;
        ApplyVolumes();
    }

    public void Unmute()
    {
        m_isMuted = false;
        ApplyVolumes();
    }

    public void SetVolumeSFX(float volume)
    {
        // Values outside 0 to 1 are cut, so 1.3 is stored as 1. While muted the new value is
        // stored but not heard until Unmute.
        m_audioSettings.VolGeneralSFX = Scalar.Clamp01(volume);
        ApplyVolumes();
    }

    public void SetVolumeMusic(float volume)
    {
        m_audioSettings.VolMusic = Scalar.Clamp01(volume);
        ApplyVolumes();
    }

    public void SetVolumeAmbient(float volume)
    {
        m_audioSettings.VolAmbience = Scalar.Clamp01(volume);
        ApplyVolumes();
    }

    /// <summary>
    /// Gives 0 while muted, not the stored setting. Components that play on their own sources ask
    /// here too, and so fall silent with the rest.
    /// </summary>
    public float GetVolumeSFX() => m_isMuted ? 0 : m_audioSettings.VolGeneralSFX;

    public float GetVolumeMusic() => m_isMuted ? 0 : m_audioSettings.VolMusic;

    public float GetVolumeAmbient() => m_isMuted ? 0 : m_audioSettings.VolAmbience;

    private static void Play(AudioSource source, AudioClip clip)
    {
        // The clip is assigned first, as Play takes whatever the source holds at that moment.
        source.Clip = clip;
        source.Play();
    }

    private void ApplyVolumes()
    {
        // The three main sources must be set by now; only the secondary one may be null.
        m_audioAmbient.Volume = GetVolumeAmbient();
        m_audioMusic.Volume = GetVolumeMusic();
        m_audioGeneralSFX.Volume = GetVolumeSFX();
        m_audioSecondarySFX?.Volume = GetVolumeSFX();
    }

    private void OnButtonClipLoaded(AssetHandle<AudioClip> load)
    {
        // If the asset is no AudioClip this becomes null, and buttons simply make no sound. A
        // failed load is logged, not thrown.
        m_sfxButton = load.Asset as AudioClip;
        if (!load.Succeeded)
        {
            EngineLog.Warning($"Loading asset: {ADDR_SFX_BUTTON} failed. Check.");
        }
    }
}
