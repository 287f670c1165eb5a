/*
 * Links the two volume sliders to M_AudioManager: OnEnabled loads the current levels into them,
 * the Apply methods push the slider values back, and OnSettingsExit writes the config.
 */
namespace Flintmere;

public sealed class UI_ScreenSettings : Component
{
    public Slider sliderSoundVolume = null!;
    public Slider sliderMusicVolume = null!;
    public AudioClip soundVolumeCheck = null!;

    public void ApplyVolumeSound()
    {
        M_AudioManager.SSetVolumeSFX(sliderSoundVolume.Value);
        // Played after the level is set, so the sample is heard at the new volume.
        M_AudioManager.SPlaySFX(soundVolumeCheck);
    }

    public void ApplyVolumeMusic()
    {
        M_AudioManager.SSetVolumeMusic(sliderMusicVolume.Value);
        // The music slider sets the ambient level too, which is why OnEnabled reads back only the
        // music level.
        M_AudioManager.SSetVolumeAmbient(sliderMusicVolume.Value);
    }

    public void OnSettingsExit() => M_PlayerProfileManager.GetInstance().WriteConfig();

    protected override void OnStart() => Guard.Authored(sliderSoundVolume, sliderMusicVolume);

    protected override void OnEnabled()
    {
        sliderSoundVolume.SetQuietly(M_AudioManager.SGetVolumeSFX());
        sliderMusicVolume.SetQuietly(M_AudioManager.SGetVolumeMusic());
    }
}
