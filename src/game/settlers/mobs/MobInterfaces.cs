namespace Flintmere;

/// <summary>A creature that visits the map.</summary>
public interface IMob
{
    void ResumeMob();

    void PauseMob();

    void BeginMob();

    void StopMob();

    void ResetMob();

    /// <summary>The mob is done and may be destroyed.</summary>
    bool IsFinished();

    void DestroySelf();

    /// <summary>The name of its kind.</summary>
    string GetName();
}

public interface IMobPrize
{
    /// <summary>Awards one prize and answers the food given.</summary>
    int GivePrize();

    string GetMobName();
}

public interface DAT_IMobPrizeSetup
{
    /// <summary>A fresh prize for a new game.</summary>
    IMobPrize Generate();

    string GetMobName();
}

/// <summary>The way a mob moves.</summary>
public interface IRoutine
{
    void StartRoutine();

    void StopRoutine();

    void ResetRoutine();

    void PauseRoutine();

    void ResumeRoutine();

    bool IsComplete();
}
