namespace Flintmere;

/// <summary>Goes on to the game when the intro has ended or was skipped.</summary>
public sealed class M_IntroManager : SingletonComponent<M_IntroManager>
{
    public AudioSource ambientAudioSrc = null!;
    public AudioSource sfxGeneralAudioSrc = null!;
    public AudioSource musicAudioSrc = null!;
    public AudioSource sfxSecondaryAudioSrc = null!;

    protected override void OnCreated()
    {
        RegisterInstance();
        M_AudioManager.GetInstance(ambientAudioSrc, sfxGeneralAudioSrc, musicAudioSrc, sfxSecondaryAudioSrc);
        Require<TimelinePlayer>().Stopped += _ => SceneDirector.LoadAsync(SceneNames.Game);
    }
}

/// <summary>Goes back to the menu when the outro has ended or was skipped.</summary>
public sealed class M_OutroManager : Component
{
    protected override void OnStart()
    {
        Require<TimelinePlayer>().Stopped += _ => SceneDirector.Load(SceneNames.MainMenu);
    }
}
