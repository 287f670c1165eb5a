namespace Flintmere;

/// <summary>A flag's value is the number of its bit.</summary>
public enum SettlerFlags
{
    WORKING,
    TRAINING,
}

/// <summary>One member of the tribe. An empty workplace id means unemployed.</summary>
public interface ISettler : UT_ITimeTriggerable
{
    Guid GetId();

    string GetName();

    bool IsMale();

    void SetGender(bool isMale);

    int GetUpkeepPerPeriod();

    /// <summary>Answers the food owed so far and forgets the debt.</summary>
    int GetCurrentUpkeepAndClear();

    int GetPortraitId();

    /// <summary>From 0 to 100, as of the last daily update.</summary>
    int GetOverallMood();

    int GetMoodBuilding();

    int GetMoodWares();

    int GetMoodBase();

    Guid GetHouse();

    Guid GetWorkplace();

    /// <summary>Answers the previous workplace.</summary>
    Guid SetWorkplace(Guid newWorkplace);

    /// <summary>Answers the previous house.</summary>
    Guid SetHouse(Guid newHouse);

    /// <summary>Takes all mood away with the job, and answers the previous workplace.</summary>
    Guid RemoveWorkplace();

    List<IMoodMonitor> GetFavoriteBuildings();

    List<IMoodMonitor> GetFavoriteWares();

    List<IMoodMonitor> GetUnfavoriteBuildings();

    IUpkeepMonitor GetUpkeep();

    void AddMoodBonus(Guid guid, int moodAmount);

    int GetMoodBonus(Guid guid);

    /// <summary>The sum of all bonuses.</summary>
    int GetMoodBonus();

    void RemoveMoodBonus(Guid guid);

    /// <summary>Counts from the next employment on.</summary>
    void ChangeFavoriteJob(int newJob);

    int GetFlags();

    void SetFlag(SettlerFlags flag);

    void RemoveFlag(SettlerFlags flag);

    bool HasFlag(SettlerFlags flag);
}
