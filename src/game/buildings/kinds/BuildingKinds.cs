namespace Flintmere;

/// <summary>A building with one place for a worker. The empty id stands for nobody.</summary>
public interface IBuildingWithWorker : IBuilding
{
    Guid GetWorker();

    /// <summary>Answers the previous worker.</summary>
    Guid SetWorker(Guid newWorker);

    /// <summary>Answers the previous worker.</summary>
    Guid RemoveWorker();

    /// <summary>The worker's overall mood when it was last read.</summary>
    int GetMood();

    bool IsWorking();
}

public interface IBuildingProduction : IBuildingWithWorker
{
    int GetPeriodFood();
    int GetPeriodResearch();
    int GetFoodPerPeriod();
    int GetResearchPerPeriod();

    /// <summary>Hands over what was made since the last call.</summary>
    int GetProducedFood();

    /// <inheritdoc cref="GetProducedFood"/>
    int GetProducedResearch();

    int GetProducedWareType();
    void SpawnResourcesPopup(bool isPositive, bool isFood, bool isTech);
}

public interface IBuildingHouse : IBuilding
{
    int GetProvidedSettlers();
    void AssignSettler(Guid newSettler);
    List<Guid> GetSettlers();
}

public interface IBuildingJobCenter : IBuildingWithWorker
{
    TrainingProcess? GetRetrainingProcess();
    void SetRetrainingProcess(TrainingProcess? process);
    bool IsTraining();
    float GetTrainingProgress();
}

public interface IBuildingExploration : IBuildingWithWorker;

public interface IBuildingWithEffect : IBuildingWithWorker
{
    bool IsWorkerRequired();
    IEffect? GetEffect();
    void SetEffect(IEffect? effect);
}
