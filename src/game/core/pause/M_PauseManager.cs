namespace Flintmere;

/// <summary>
/// Decides when the world stands still. A pause stops the managers' own clocks; a freeze also stops time. Each caller
/// holds its request under a number of its own, and the world goes on when the last one has let go.
/// </summary>
public sealed class M_PauseManager : Manager<M_PauseManager>, UT_IClearable
{
    private const float SlowestSpeed = 1;
    private const float FastestSpeed = 3;

    private readonly HashSet<int> m_freezeRequests = [];
    private readonly HashSet<int> m_pauseRequests = [];
    private readonly List<UT_IPausable> m_pausableSingletons = ManagerTable.All<UT_IPausable>();
    private float m_gameSpeed = SlowestSpeed;

    private M_PauseManager()
    {
    }

    private static M_PauseManager ForFreezing =>
        HasInstance ? Instance : throw new CE_SingletonNotInitialized("M_GameHelper");

    public static void SFreezeGame(int hashcode) => ForFreezing.FreezeGame(hashcode);

    public static void SFreezeGame() => Instance.FreezeGame();

    public static void SResumeFreezedGame(int hashcode) => ForFreezing.ResumeFreezedGame(hashcode);

    public static void SPauseGameWorld(int hashcode) => Instance.PauseGameWorld(hashcode);

    public static void SResumeGameWorld(int hashcode) => Instance.ResumeGameWorld(hashcode);

    public static void SFreezeGameFragile() => Instance.FreezeGameFragile();

    public static void SSetGameSpeed(float value) => Instance.SetGameSpeed(value);

    public static float SGetGameSpeed() => Instance.m_gameSpeed;

    public List<UT_IPausable> GetPausableSingletons() => m_pausableSingletons;

    public void FreezeGame() => FreezeGame(GetHashCode());

    public void FreezeGame(int hashcode)
    {
        Clock.TimeScale = 0;
        PauseGameWorld(hashcode);
        m_freezeRequests.Add(hashcode);
    }

    public void ResumeFreezedGame(int hashcode)
    {
        m_freezeRequests.Remove(hashcode);
        if (m_freezeRequests.Count == 0)
        {
            Clock.TimeScale = m_gameSpeed;
        }

        ResumeGameWorld(hashcode);
    }

    /// <summary>Holds no request, so the next resume that finds none left undoes it.</summary>
    public void FreezeGameFragile()
    {
        Clock.TimeScale = 0;
        if (m_pauseRequests.Count == 0)
        {
            PausePausables();
        }
    }

    public void PauseGameWorld(int hashcode)
    {
        if (m_pauseRequests.Count == 0)
        {
            PausePausables();
        }

        m_pauseRequests.Add(hashcode);
    }

    public void ResumeGameWorld(int hashcode)
    {
        m_pauseRequests.Remove(hashcode);
        if (m_pauseRequests.Count == 0)
        {
            ResumePausables();
        }
    }

    public void PausePausables()
    {
        M_EventsManager.SPublishEvent(new EventWorldPause());
        m_pausableSingletons.ForEach(pausable => pausable.Pause());
    }

    public void ResumePausables()
    {
        M_EventsManager.SPublishEvent(new EventWorldResume());
        m_pausableSingletons.ForEach(pausable => pausable.Resume());
    }

    public void SpeedUpGame() => SetGameSpeed(MathF.Min(m_gameSpeed + 1, FastestSpeed));

    public void SpeedDownGame()
    {
        if (m_gameSpeed > SlowestSpeed)
        {
            SetGameSpeed(m_gameSpeed - 1);
        }
    }

    /// <summary>Ignored while time is frozen, and for a speed that would stop it for good.</summary>
    public void SetGameSpeed(float value)
    {
        if (value is > 0 and <= FastestSpeed && Clock.TimeScale != 0)
        {
            Clock.TimeScale = m_gameSpeed = value;
        }
    }

    public void Clear()
    {
        m_freezeRequests.Clear();
        m_pauseRequests.Clear();
        ResumePausables();
        Clock.TimeScale = m_gameSpeed = SlowestSpeed;
    }
}
