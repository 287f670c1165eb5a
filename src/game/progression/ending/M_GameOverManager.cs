namespace Flintmere;

/// <summary>Opens the game-over screen on every day on which the game counts as lost. The player may play on.</summary>
public sealed class M_GameOverManager : Manager<M_GameOverManager>, UT_IClearable, UT_ISingletonListener
{
    private readonly List<Func<bool>> m_gameOverConditions = [];

    private M_GameOverManager()
    {
    }

    public static void SRegisterCondition(Func<bool> cond) => Instance.RegisterCondition(cond);

    public void RegisterCondition(Func<bool> cond) => m_gameOverConditions.Add(cond);

    public void RegisterListenersOnGameSceneLoad() => M_EventsManager.SAddListener<EventNewDay>(OnNewDay);

    public void Clear()
    {
        // The conditions stay: their owners register them once for the whole run.
    }

    private void OnNewDay(EventNewDay e)
    {
        foreach (var isLost in m_gameOverConditions)
        {
            if (isLost())
            {
                UI_ScreenGameOver.SShow();
            }
        }
    }
}
