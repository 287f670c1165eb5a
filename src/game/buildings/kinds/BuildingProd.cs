/*
 * Runs two production monitors side by side, one for food and one for research, and feeds both the
 * same working days. SetData creates them from the building data, SetWorker tunes them to the
 * settler's likes, and TriggerDay advances them. The yield waits inside the monitors until
 * GetProducedFood and GetProducedResearch collect it.
 */
namespace Flintmere;

/// <summary>
/// Yields food and research every period, more when its worker loves the job and less when they hate it.
/// </summary>
public sealed class BuildingProd : BuildingWithWorker, IBuildingProduction
{
    public const int DEFAULT_PROD_PERIOD = 7;

    public Signal onBuiltExposed = new();
    public bool animateOnlyWhileWorking = true;

    /// <summary>
    /// Both monitors start with a yield of zero, so the getters work before SetData has put in the
    /// real ones.
    /// </summary>
    private IProductionMonitor m_foodProduction = new ProductionMonitor(1, 0);
    private IProductionMonitor m_researchProduction = new ProductionMonitor(1, 0);
    private UI_BuildingPopupSpawner? m_popupSpawner;

    public event Action<Guid>? OnWorkerEmployed;

    protected override bool AnimationFollowsWorker => animateOnlyWhileWorking;

    public int GetPeriodFood() => m_foodProduction.GetProductionTime();

    public int GetPeriodResearch() => m_researchProduction.GetProductionTime();

    public int GetFoodPerPeriod() => m_foodProduction.GetResourcesPerPeriod();

    public int GetResearchPerPeriod() => m_researchProduction.GetResourcesPerPeriod();

    public int GetProducedFood() => m_foodProduction.GetProducedAndClear();

    public int GetProducedResearch() => m_researchProduction.GetProducedAndClear();

    public int GetProducedWareType() => data.m_produces.m_wareId;

    public IProductionMonitor GetFoodMonitor() => m_foodProduction;

    public IProductionMonitor GetTechMonitor() => m_researchProduction;

    /// <summary>
    /// The new monitor brings its own day count, waiting yield and bonus flags, which replace the
    /// current ones.
    /// </summary>
    public void SetFoodMonitor(IProductionMonitor foodMonit) => m_foodProduction = foodMonit;

    public void SetTechMonitor(IProductionMonitor techMonit) => m_researchProduction = techMonit;

    /// <summary>
    /// Does nothing before OnStart has looked up the spawner, or when the building's UI has none.
    /// </summary>
    public void SpawnResourcesPopup(bool isPositive, bool isFood, bool isTech) =>
        m_popupSpawner?.Spawn(isPositive, isFood, isTech);

    /// <summary>
    /// Starts both monitors afresh, which drops counted days, uncollected yield and bonuses. It
    /// therefore has to come before SetWorker and before saved monitors are put back.
    /// </summary>
    public override void SetData(DAT_Building data)
    {
        base.SetData(data);
        m_foodProduction = new ProductionMonitor(DEFAULT_PROD_PERIOD, data.m_produces.m_food);
        m_researchProduction = new ProductionMonitor(DEFAULT_PROD_PERIOD, data.m_produces.m_research);
    }

    public override Guid SetWorker(Guid newWorker)
    {
        var previous = base.SetWorker(newWorker);
        // An id without a settler still takes the place, but leaves the bonuses as they are and
        // raises no event.
        if (M_SettlersManager.SGetSettler(newWorker) is not { } settler)
        {
            return previous;
        }

        // Only the first entry of each list counts, so neither list may be empty. An entry whose
        // user data is not an int matches no building.
        var isFavorite = settler.GetFavoriteBuildings()[0].GetUserData() is int liked && liked == data.m_id;
        var isUnfavorite = settler.GetUnfavoriteBuildings()[0].GetUserData() is int disliked && disliked == data.m_id;
        m_foodProduction.SetBonus(isFavorite);
        m_foodProduction.SetAntiBonus(isUnfavorite);
        m_researchProduction.SetBonus(isFavorite);
        m_researchProduction.SetAntiBonus(isUnfavorite);

        OnWorkerEmployed?.Invoke(newWorker);
        return previous;
    }

    public override void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        base.TriggerDay(daysSinceSessionStart, dayInMonth);
        // Days without a worker are reported as well; the monitors then keep their count instead
        // of advancing it.
        m_foodProduction.UpdatePerDay(IsWorkerAtWork);
        m_researchProduction.UpdatePerDay(IsWorkerAtWork);
    }

    public override ISAV_Building GetSav() => new SAV_BuildingProd(this);

    protected override void ShowScreen() => UI_ScreenBuildingProduction.SShowBuilding(this);

    protected override void OnStart()
    {
        base.OnStart();
        m_popupSpawner = UiGroup.GetInChildren<UI_BuildingPopupSpawner>();
        // Passes the built event on as a signal without arguments, for listeners that don't need
        // the building.
        AddListenerOnBuilt(_ => onBuiltExposed.Raise());
    }
}
