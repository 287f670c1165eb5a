/*
 * Counts consecutive days of negative food and lets the game-over manager ask whether the grace is
 * used up. The constructor registers that condition, the new-day event moves the counter, and
 * startup turns the grace from months into days. Only the counter is saved; the limit is derived
 * again from the gameplay resources.
 */
namespace Flintmere;

/// <summary>The game is lost when the food stock stays below zero for two months.</summary>
public sealed class M_NegativeFoodListener
    : Manager<M_NegativeFoodListener>, UT_ISingletonListener, UT_IClearable, UT_IOnGameStartup, UT_ISavable
{
    private const int MonthsOfGrace = 2;

    private int m_negativeFoodCounter;
    /// <summary>
    /// Compared with a count of days. With 30 days a month, startup sets it to 60.
    /// </summary>
    private int m_foodNegativeTriggerLevel = MonthsOfGrace;

    private M_NegativeFoodListener()
    {
        M_GameOverManager.GetInstance();
        M_GameOverManager.SRegisterCondition(CheckCondition);
    }

    public bool CheckCondition() => m_negativeFoodCounter >= m_foodNegativeTriggerLevel;

    public void RegisterListenersOnGameSceneLoad() => M_EventsManager.SAddListener<EventNewDay>(OnNewDay);

    public void Clear() => m_negativeFoodCounter = 0;

    public void DoOnGameStartup() =>
        m_foodNegativeTriggerLevel = MonthsOfGrace * M_GameplayResources.SGetData()!.daysPerMonth;

    public ISave GetSav() => new SAV_NegativeFood(m_negativeFoodCounter);

    public void SetSav(ISave sav) => m_negativeFoodCounter = ((SAV_NegativeFood)sav).GetCounter();

    /// <summary>
    /// A single day with food at zero or above resets the count, so only an unbroken run reaches
    /// the limit.
    /// </summary>
    private void OnNewDay(EventNewDay e) =>
        m_negativeFoodCounter = M_GameplayResources.SGetFood() < 0 ? m_negativeFoodCounter + 1 : 0;
}

[Serializable]
public sealed class SAV_NegativeFood(int counter) : ISave
{
    private readonly int m_counter = counter;

    public int GetCounter() => m_counter;
}
