namespace Flintmere;

// The stages of a game that a manager can take part in. Each is run over the managers in the order of ManagerTable.

public interface UT_IRequiresLoading
{
    /// <summary>
    /// Starts the manager's loads, hands each to <paramref name="onCompleted"/> and answers their number.
    /// </summary>
    int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config);
}

public interface UT_IOnGameStartup
{
    /// <summary>Runs once, after the level and the save, replay or new map are set up.</summary>
    void DoOnGameStartup();
}

public interface UT_IUpdateable
{
    void Update();
}

public interface UT_IPausable
{
    void Pause();

    void Resume();
}

public interface UT_ISavable
{
    ISave GetSav();

    void SetSav(ISave sav);
}

public interface UT_IClearable
{
    /// <summary>Empties the state of one game; the manager itself lives on into the next.</summary>
    void Clear();
}

public interface UT_ITimeTriggerable
{
    void TriggerDay(int daysSinceSessionStart, int dayInMonth);

    void TriggerMonth(int month);

    void TriggerYear(int year);
}
