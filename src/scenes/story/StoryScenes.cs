/*
 * Supplies the pictures and captions of the intro and the outro to Story.Tell, each with a
 * function that makes the scene's manager. The intro's manager takes the four audio sources in its
 * own fields; the outro hands them to M_AudioManager before it creates its manager.
 */
namespace Flintmere.Scenes;

public static class IntroScene
{
    public static IEnumerable<SceneObject> Compose() => Story.Tell(
        audio => new M_IntroManager
        {
            ambientAudioSrc = audio.Ambient,
            sfxGeneralAudioSrc = audio.Effects,
            musicAudioSrc = audio.Music,
            sfxSecondaryAudioSrc = audio.SecondaryEffects,
        },
        new Beat("pictures/intro-1", "story.intro-1"),
        new Beat("pictures/intro-2", "story.intro-2"),
        new Beat("pictures/intro-3", "story.intro-3"));
}

public static class OutroScene
{
    public static IEnumerable<SceneObject> Compose() => Story.Tell(
        audio =>
        {
            M_AudioManager.GetInstance(audio.Ambient, audio.Effects, audio.Music, audio.SecondaryEffects);
            return new M_OutroManager();
        },
        new Beat("pictures/outro-1", "story.outro-1"),
        new Beat("pictures/outro-2", "story.outro-2"),
        new Beat("pictures/outro-3", "story.outro-3"));
}
