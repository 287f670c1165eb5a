/*
 * Times and creates the mobs of one template. Update adds the frame's time to m_timeElapsed and,
 * once m_duration is reached, draws a new interval and creates a mob. CreateMob can also be called
 * directly, which leaves the timer untouched.
 */
namespace Flintmere;

/// <summary>Brings one kind of mob at random intervals.</summary>
public sealed class MobCreator
{
    private readonly ObjectTemplate m_template;
    private readonly MobSpawnSetup? m_spawnSetup;
    private bool m_creationEnabled = true;
    private float m_timeElapsed;
    private float m_duration;

    public MobCreator(ObjectTemplate template)
    {
        m_template = template;
        m_spawnSetup = template.Prototype.Get<MobSpawnSetup>();
        if (m_spawnSetup is null)
        {
            EngineLog.Warning($"Mob doesn't contain the: {nameof(MobSpawnSetup)}");
        }
        else
        {
            RestartTimer(m_spawnSetup);
        }
    }

    public IMob CreateMob()
    {
        // Needs a spawn setup with at least one point. Update checks this beforehand; a direct
        // caller has to see to it.
        var point = Rng.Pick(Guard.Found(m_spawnSetup).spawnPoints);
        var mob = m_template.Instantiate(point, M_GameHelper.SGetGroup(M_GameHelper.Group.MOB)).Require<IMob>();
        mob.BeginMob();
        return mob;
    }

    /// <summary>Answers the mob that appears in this frame, if any.</summary>
    public IMob? Update()
    {
        // Time stands still while creation is disabled, so enabling it again continues the old
        // interval.
        if (!m_creationEnabled || m_spawnSetup is not { spawnPoints.Count: > 0 })
        {
            return null;
        }

        m_timeElapsed += Clock.Delta;
        if (m_timeElapsed < m_duration)
        {
            return null;
        }

        // Starts again from 0 and drops the excess: 10.3 seconds against a duration of 10 do not
        // shorten the next wait.
        RestartTimer(m_spawnSetup);
        return CreateMob();
    }

    public void EnableCreation(bool val) => m_creationEnabled = val;

    public SAV_Mob GetSav() =>
        new() { creationEnabled = m_creationEnabled, timeElapsed = m_timeElapsed, duration = m_duration };

    /// <summary>
    /// The drawn duration is restored with the elapsed time, so loading does not draw again: 12 of
    /// 20 seconds leave 8 to wait.
    /// </summary>
    public void SetSav(SAV_Mob sav)
    {
        m_creationEnabled = sav.creationEnabled;
        m_timeElapsed = sav.timeElapsed;
        m_duration = sav.duration;
    }

    private void RestartTimer(MobSpawnSetup setup)
    {
        m_timeElapsed = 0;
        // One is added so that the most seconds can be drawn too: 5 and 8 ask for the range from 5
        // to 9, whose end is left out.
        m_duration = Rng.Range(setup.timeBetweenSpawns.X, setup.timeBetweenSpawns.Y + 1);
    }
}
