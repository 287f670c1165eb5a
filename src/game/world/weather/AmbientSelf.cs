/*
 * Fades a looping clip by moving the source's volume in small steps from a routine. Play and
 * StopLerped first stop the running routine, so two fades never pull at the same volume. The clip
 * must be assigned before OnStart, which throws otherwise.
 */
using System.Collections;

namespace Flintmere;

/// <summary>Plays one looping ambient clip, fading it in and out. Each fade cancels the other.</summary>
public sealed class AmbientSelf : Component
{
    private const float FadeStep = 0.003f;

    public AudioClip? clip;
    public float volDiff;
    private AudioSource? m_audioSource;

    private AudioSource Source => m_audioSource ??= Require<AudioSource>();

    public void Play()
    {
        var volume = M_AudioManager.SGetVolumeAmbient();
        StopAllRoutines();
        Source.Clip = clip;
        Source.Volume = 0;
        // A muted ambient volume of 0 stays silent even when volDiff is positive. Otherwise 0.5
        // with a volDiff of 0.25 fades to 0.75.
        StartRoutine(FadeIn(volume == 0 ? 0 : Scalar.Clamp01(volume + volDiff)));
        Source.Play();
    }

    public void StopLerped()
    {
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    public void Stop()
    {
        StopAllRoutines();
        Source.Stop();
    }

    protected override void OnStart()
    {
        if (clip is null)
        {
            throw new CE_RequiredObjectNotInitialized();
        }
    }

    private IEnumerator FadeIn(float target)
    {
        while (Source.Volume < target)
        {
            Source.Volume += FadeStep;
            yield return null;
        }
    }

    private IEnumerator FadeOut()
    {
        // The clamp makes the volume land on exactly 0, which ends the loop and lets the source
        // stop.
        while ((Source.Volume = MathF.Max(0, Source.Volume - FadeStep)) > 0)
        {
            yield return null;
        }

        Source.Stop();
    }
}
