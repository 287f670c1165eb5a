/*
 * Runs a cycle of dry days and rain. OnNewDay counts days until the drawn one and calls StartRain;
 * OnFrame then counts seconds, sets off thunder and ends the rain with StopRain, which draws the
 * next wait. Darkness is written through Fade to one material and to the ENVIRONMENT group
 * together. OnCreated must find the two sound components among the children, and hands them their
 * clips.
 */
namespace Flintmere;

/// <summary>Now and then brings rain, which darkens the land and thunders. The weather is not saved.</summary>
public sealed class M_RainHelper : Component
{
    private const float FadeTime = 4;

    public AudioClip? audioRainLoop;
    public AudioClip? sfxThunder;
    public ParticlePlayer particleSystem = null!;
    public Material material = null!;

    /// <summary>How dark it is while it rains.</summary>
    public float targetColDiff;

    // The darkness at the three turns of a flash of lightning.
    public float colDiffPeak0 = -0.2f;
    public float colDiffDown0 = 0.3f;
    public float colDiffPeak1;

    /// <summary>Days between rains, from X up to but not including Y.</summary>
    public Int2 rainFrequency;

    /// <summary>Seconds of rain.</summary>
    public Int2 rainDuration;

    /// <summary>Seconds between claps.</summary>
    public Int2 thunderFrequency;

    private SFX_Self m_sfxSelf = null!;
    private AmbientSelf m_ambientSelf = null!;
    private int m_nextDayRain;
    private int m_daysElapsed;
    private bool m_isRain;
    private float m_timeElapsed;
    private float m_duration;
    private float m_nextThunderTimeStamp;

    public void SetEnvMaterialFloat(string name, float val)
    {
        material.SetFloat(name, val);
        M_MaterialsManager.SSetFloat(MaterialGroup.ENVIRONMENT, name, val);
    }

    /// <summary>
    /// Thunder times are measured from the start of the rain, so the elapsed time is reset and the
    /// first draw is used as it is.
    /// </summary>
    public void StartRain()
    {
        m_timeElapsed = 0;
        particleSystem.Play();
        m_ambientSelf.Play();
        m_duration = Draw(rainDuration);
        m_nextThunderTimeStamp = Draw(thunderFrequency);
        m_isRain = true;
        LerpColor();
    }

    public void StopRain()
    {
        particleSystem.Stop();
        m_isRain = false;
        // The wait counts from the end of the rain: a draw of 3 brings rain on the third new day
        // after it. Days that pass while it rains are discarded by the reset below.
        m_nextDayRain = Draw(rainFrequency);
        m_daysElapsed = 0;
        m_ambientSelf.StopLerped();
        LerpColorBack();
    }

    public void PlayThunder()
    {
        m_sfxSelf.PlayOnce();
        // The draw is a gap, so the elapsed time is added: a clap at second 12 with a draw of 7
        // puts the next one at 19.
        m_nextThunderTimeStamp = m_timeElapsed + Draw(thunderFrequency);
        LerpColorThunder();
    }

    /// <summary>
    /// Both fades start from a fixed darkness and not from the current one, so a fade cut short
    /// makes the value jump.
    /// </summary>
    public void LerpColor() => Fade(0, targetColDiff, FadeTime);

    public void LerpColorBack() => Fade(targetColDiff, 0, FadeTime);

    /// <summary>
    /// Each step starts where the previous one ended, and the last returns to the rain's darkness.
    /// The whole flash takes 0.8 + 0.1 + 0.2 + 0.4 = 1.5 seconds.
    /// </summary>
    public void LerpColorThunder() =>
        Fade(targetColDiff, colDiffPeak0, 0.8f).Then(() =>
            Fade(colDiffPeak0, colDiffDown0, 0.1f).Then(() =>
                Fade(colDiffDown0, colDiffPeak1, 0.2f).Then(() =>
                    Fade(colDiffPeak1, targetColDiff, 0.4f))));

    protected override void OnCreated()
    {
        particleSystem.Stop();
        m_sfxSelf = Owner.GetInChildren<SFX_Self>()
            ?? throw new CE_ExpectedElementNotFound("SFX Self not found in the Rain Group");
        m_ambientSelf = Owner.GetInChildren<AmbientSelf>()
            ?? throw new CE_ExpectedElementNotFound("AmbientSelf not found in the Rain Group");
        m_sfxSelf.clip = sfxThunder;
        m_ambientSelf.clip = audioRainLoop;
        m_nextDayRain = Draw(rainFrequency);
        M_EventsManager.SAddListener<EventNewDay>(OnNewDay);
    }

    protected override void OnFrame()
    {
        if (!m_isRain)
        {
            return;
        }

        m_timeElapsed += Clock.Delta;
        if (m_nextThunderTimeStamp <= m_timeElapsed)
        {
            PlayThunder();
        }

        // Checked after the thunder, so when both fall in one frame the fade back to 0 is started
        // last and replaces the flash.
        if (m_timeElapsed >= m_duration)
        {
            StopRain();
        }
    }

    private static int Draw(Int2 range) => Rng.Range(range.X, range.Y);

    private void OnNewDay(EventNewDay e)
    {
        // The count is raised before it is compared, so rainFrequency has to yield at least 1.
        // Equality keeps later days from starting the rain again while it is falling.
        if (++m_daysElapsed == m_nextDayRain)
        {
            StartRain();
        }
    }

    // One fade at a time, or an earlier one could have the last word and leave the land dark.
    private Tween Fade(float from, float to, float duration)
    {
        Tween.CancelAll(Owner);
        return Tween.Value(Owner, from, to, duration, value => SetEnvMaterialFloat(Material.DarknessProperty, value));
    }
}
