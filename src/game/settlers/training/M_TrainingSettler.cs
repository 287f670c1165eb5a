/*
 * Keeps the price of the next retraining and sells it: a purchase checks the resources, flags the
 * settler, pays, raises the price and returns a TrainingProcess. That process later publishes
 * EventTrainingCompleted, and the listener here takes the flag off again. The first prices come
 * from the loaded data, and a save replaces them together with the count, so SetSav has to come
 * after the data has loaded.
 */
namespace Flintmere;

/// <summary>Sells retrainings, each dearer than the last.</summary>
public sealed class M_TrainingSettler
    : Manager<M_TrainingSettler>, UT_IRequiresLoading, UT_ISavable, UT_ISingletonListener
{
    public const string ADDR_NAME = "TrainingData";

    private DAT_SOTrainingSettler? m_retrainingData;
    private int m_nextFoodCost;
    private int m_nextTechCost;
    private int m_trainingsCount;

    private M_TrainingSettler()
    {
    }

    /// <summary>
    /// The target job is the first of a newly generated pair, drawn before the price is checked, so
    /// a refused purchase has drawn one too.
    /// </summary>
    public static TrainingProcess? SBuyTraining(Guid settler, int prevFavJob) =>
        Instance.BuyTraining(settler, prevFavJob);

    public static TrainingProcess? SBuyTraining(Guid settler, int prevFavJob, int nextFavJob) =>
        Instance.BuyTraining(settler, prevFavJob, nextFavJob);

    public static int SGetFoodCost() => Instance.m_nextFoodCost;

    public static int SGetTechCost() => Instance.m_nextTechCost;

    public static int SGetTrainingsCount() => Instance.m_trainingsCount;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // Every game begins with a load, and a saved one brings its own count afterwards.
        m_trainingsCount = 0;
        // The returned 1 stands for the single load started here.
        Assets.Load<DAT_SOTrainingSettler>(ADDR_NAME).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public void SetData(DAT_SOTrainingSettler data)
    {
        m_retrainingData = data;
        // Puts the prices back to their starting values, undoing earlier rises or a restored save.
        m_nextFoodCost = data.foodCost;
        m_nextTechCost = data.techCost;
    }

    public ISave GetSav() => new SAV_TrainingSettler(m_nextFoodCost, m_nextTechCost, m_trainingsCount);

    public void SetSav(ISave sav)
    {
        var record = (SAV_TrainingSettler)sav;
        m_nextFoodCost = record.nextFoodCost;
        m_nextTechCost = record.nextTechCost;
        m_trainingsCount = record.trainingCount;
    }

    public void RegisterListenersOnGameSceneLoad() =>
        M_EventsManager.SAddListener<EventTrainingCompleted>(OnTrainingCompleted);

    /// <summary>Towards a job that, if possible, nobody favours yet.</summary>
    public TrainingProcess? BuyTraining(Guid settler, int prevFavJob) =>
        BuyTraining(settler, prevFavJob, M_SettlersManager.SGenerateFavAndHatedJob().first.m_id);

    /// <summary>None when the tribe cannot pay.</summary>
    public TrainingProcess? BuyTraining(Guid settler, int prevFavJob, int nextFavJob)
    {
        var data = AssetLoads.Loaded(m_retrainingData);
        // Tests both costs before anything changes, so a refusal leaves the settler, the resources
        // and the price as they were.
        if (!M_GameplayResources.SIsAffordable(m_nextFoodCost, m_nextTechCost))
        {
            return null;
        }

        // Comes before the payment because it throws for an unknown settler; in that case nothing
        // has been spent.
        M_SettlersManager.SSetFlag(settler, SettlerFlags.TRAINING);
        M_GameplayResources.STransact(
            typeof(M_TrainingSettler),
            -m_nextFoodCost,
            -m_nextTechCost,
            "For Retraining the Settler");
        // The factor acts on the last rounded price, and the cast drops the fraction. From 50 with
        // a factor of 1.25 the price goes to 62, then 77. A price of 1 would stay at 1 with that
        // factor.
        m_nextFoodCost = (int)(data.costFactor * m_nextFoodCost);
        m_nextTechCost = (int)(data.costFactor * m_nextTechCost);
        m_trainingsCount++;
        return new TrainingProcess(settler, prevFavJob, nextFavJob, data.durationDays);
    }

    /// <summary>
    /// The flag was set by BuyTraining; until it is removed here, IsFree is false for the settler.
    /// </summary>
    private static void OnTrainingCompleted(EventTrainingCompleted e) =>
        M_SettlersManager.SRemoveFlag(e.trainingProcess.GetSettler(), SettlerFlags.TRAINING);

    private void OnLoaded(AssetHandle<DAT_SOTrainingSettler> load)
    {
        if (load.Succeeded)
        {
            SetData(load.Result);
        }
        else
        {
            EngineLog.Warning($"Loading: \"{ADDR_NAME}\" failed. Type: {nameof(DAT_SOTrainingSettler)}");
        }
    }
}
