namespace Flintmere;

/// <summary>The sound of its button: the common click unless it has a clip.</summary>
public sealed class SFX_Button : Component
{
    public AudioClip? clip;
    public float volDiff;

    // Bound, since screens that refill a button take all its run-time listeners away.
    protected override void OnStart() => Require<Button>().Clicked.Bind(Play);

    private void Play()
    {
        if (clip is null)
        {
            M_AudioManager.PlayButtonSFX();
        }
        else if (volDiff == 0)
        {
            M_AudioManager.SPlaySFX(clip);
        }
        else
        {
            M_AudioManager.SPlaySecondarySFX(clip, volDiff);
        }
    }
}
