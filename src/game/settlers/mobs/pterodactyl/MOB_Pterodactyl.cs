namespace Flintmere;

/// <summary>Crosses the map, and pays a prize to whoever taps it in time.</summary>
public sealed class MOB_Pterodactyl : Component, IMob
{
    public Animator animDieModel = null!;
    public Animator animDieShade = null!;

    private readonly string m_name = MobPrizePterodactyl.MOB_NAME;
    private IRoutine? m_routine;
    private bool m_markedToBegin;
    private bool m_wasClicked;

    // Its routine is taken only when it starts, so a pause that comes before then waits here.
    private bool m_paused;

    public void BeginMob() => m_markedToBegin = true;

    // One that was tapped may end its fall during a pause, and has no routine from then on.
    public void ResumeMob()
    {
        m_paused = false;
        m_routine?.StartRoutine();
    }

    public void PauseMob()
    {
        m_paused = true;
        m_routine?.PauseRoutine();
    }

    public void StopMob() => RoutineOrWarning()?.StopRoutine();

    public void ResetMob() => RoutineOrWarning()?.ResetRoutine();

    public bool IsFinished() => m_routine?.IsComplete() ?? !m_markedToBegin;

    public void DestroySelf() => Owner.Destroy();

    public string GetName() => m_name;

    public void OnClick()
    {
        if (m_wasClicked)
        {
            return;
        }

        m_wasClicked = true;
        StopMob();
        animDieModel.Enabled = animDieShade.Enabled = true;
        M_MobManager.SGivePrizeFor(m_name);
        Get<SFX_Self>()?.PlayOnce();
    }

    /// <summary>For the end of the fall.</summary>
    public void MarkToDestroy() => m_routine = null;

    protected override void OnStart()
    {
        m_routine = Get<IRoutine>();
        animDieModel.Enabled = animDieShade.Enabled = false;
        if (m_paused)
        {
            m_routine?.PauseRoutine();
        }
    }

    protected override void OnFrame()
    {
        if (m_markedToBegin && !m_paused && m_routine?.IsComplete() == false)
        {
            m_routine.StartRoutine();
            m_markedToBegin = false;
        }
    }

    private IRoutine? RoutineOrWarning()
    {
        if (m_routine is null)
        {
            EngineLog.Warning("No routine found.");
        }

        return m_routine;
    }
}
