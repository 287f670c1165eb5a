/*
 * Links the launch pad's events into one chain: a worker is employed, the astronaut appears and
 * walks, its finished animation starts the rocket, and the rocket's launch event sets the flag
 * that goes into the save. That flag keeps the show from being repeated after loading.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_RockX(bool wasRocketLaunched)
{
    public bool wasRocketLaunched = wasRocketLaunched;
}

/// <summary>The launch pad's one great moment: its first worker boards the rocket, and it flies.</summary>
public sealed class RockXManager : Component, UT_IBuildingSavableComp
{
    public Rocket rocket = null!;
    public BuildingProd buildingProd = null!;
    public RockXAstro astro = null!;

    private bool m_wasLaunched;
    /// <summary>
    /// Not saved, so a game loaded before the take-off sends the astronaut again. Until then it
    /// stops a second employment from starting the walk twice.
    /// </summary>
    private bool m_isCountingDown;

    public object GetSav() => new SAV_RockX(m_wasLaunched);

    /// <summary>
    /// Expects the record that GetSav made; another type fails in the cast. A rocket that has flown
    /// is hidden.
    /// </summary>
    public void SetSav(object data)
    {
        m_wasLaunched = ((SAV_RockX)data).wasRocketLaunched;
        rocket.Owner.SetActive(!m_wasLaunched);
    }

    public void LaunchRocket() => rocket.StartRocket();

    public void MarkRocketHasLaunched() => m_wasLaunched = true;

    protected override void OnStart()
    {
        Guard.Authored(rocket, buildingProd, astro);
        buildingProd.OnWorkerEmployed += _ => SendAstronaut();
        astro.OnEventAnimFinished += rocket.RunGFXAnimRocketLaunch;
        rocket.OnRocketLaunched += MarkRocketHasLaunched;

        // The game was saved between the employment and the take-off.
        if (buildingProd.IsWorking())
        {
            SendAstronaut();
        }
    }

    private void SendAstronaut()
    {
        if (!m_wasLaunched && !m_isCountingDown)
        {
            m_isCountingDown = true;
            astro.Owner.SetActive(true);
        }
    }
}
