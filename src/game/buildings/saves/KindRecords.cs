/*
 * Adds to the common building record what each kind of building has of its own, such as workers,
 * settlers, training, monitors or an effect. The fields are read from the building when the record
 * is made. On loading, each Instantiate lets the base class create the building with its id, state
 * and tiles, and only then hands the extra data back.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_BuildingExploration(BuildingExploration building) : SAV_BaseBuilding(building)
{
    public Guid worker = building.GetWorker();

    public override IBuilding Instantiate()
    {
        // The cast holds only if the template behind the saved id still produces this kind of
        // building; otherwise loading fails here.
        var restored = (BuildingExploration)base.Instantiate();
        restored.SetWorker(worker);
        return restored;
    }
}

[Serializable]
public sealed class SAV_BuildingHouse(BuildingHouse building) : SAV_BaseBuilding(building)
{
    public List<Guid> settlers = building.GetSettlers();

    public override IBuilding Instantiate()
    {
        var restored = (BuildingHouse)base.Instantiate();
        restored.AssignSettles(settlers);
        return restored;
    }
}

[Serializable]
public sealed class SAV_BuildingJobCenter(BuildingJobCenter building) : SAV_BaseBuilding(building)
{
    /// <summary>
    /// Null when there is no retraining process, and null is handed back in the same way.
    /// </summary>
    public TrainingProcess? retrainingProcess = building.GetRetrainingProcess();
    public Guid worker = building.GetWorker();

    public override IBuilding Instantiate()
    {
        var restored = (BuildingJobCenter)base.Instantiate();
        restored.SetWorker(worker);
        restored.SetRetrainingProcess(retrainingProcess);
        return restored;
    }
}

[Serializable]
public sealed class SAV_BuildingProd(BuildingProd building) : SAV_BaseBuilding(building)
{
    public Guid worker = building.GetWorker();
    /// <summary>
    /// Both monitors are saved as objects, not rebuilt from the template, so their progress depends
    /// on what they serialise themselves.
    /// </summary>
    public IProductionMonitor foodMonit = building.GetFoodMonitor();
    public IProductionMonitor techMonit = building.GetTechMonitor();

    public override IBuilding Instantiate()
    {
        var restored = (BuildingProd)base.Instantiate();
        restored.SetWorker(worker);
        restored.SetFoodMonitor(foodMonit);
        restored.SetTechMonitor(techMonit);
        return restored;
    }
}

[Serializable]
public sealed class SAV_BuildingWithEffect(BuildingWithEffect building) : SAV_BaseBuilding(building)
{
    public Guid worker = building.GetWorker();
    public IEffect? effect = building.GetEffect();

    public override IBuilding Instantiate()
    {
        var restored = (BuildingWithEffect)base.Instantiate();
        restored.RestoreWorker(worker);
        restored.SetEffect(effect);
        return restored;
    }
}
