/*
 * Moves food and research between the buildings and M_GameplayResources: it charges for a placed
 * building, collects income each day and gives back half a price on demolition. Charges and income
 * are also added to m_statsReport, which a caller can take and restart period by period. Most
 * static methods only forward to Instance or to the tech tree. Employing and demolishing arrive as
 * events, whose handlers RegisterListenersOnGameSceneLoad adds.
 */
namespace Flintmere;

// Charges, income, employment and demolition.
public sealed partial class M_BuildingManager
{
    private BuildingsStatsReport m_statsReport = new();

    /// <summary>
    /// Filtered afresh each time it is read, so the income figures below follow a building as soon
    /// as it starts or stops working.
    /// </summary>
    private IEnumerable<IBuildingProduction> WorkingProducers =>
        m_buildings.OfType<IBuildingProduction>().Where(building => building.IsWorking());

    private static float DaysPerMonth => Guard.Found(M_GameplayResources.SGetData()).daysPerMonth;

    public static bool SCanAfford(int id) => Instance.CanAfford(id);

    /// <summary>Food first, research second.</summary>
    public static UT_Pair<int, int> SGetBuildingCost(int id) => Tree.GetBuildingCost(id);

    public static CostReduction SReduceBuildingCost(float foodReduceAmount, float techReduceAmount) =>
        Tree.ReduceCost(foodReduceAmount, techReduceAmount);

    public static void SRemoveCostReduction(CostReduction costReduction) => Tree.RemoveCostReduction(costReduction);

    public static void STriggerDay(int daysSinceSessionStart, int dayInMonth) =>
        Instance.TriggerDay(daysSinceSessionStart, dayInMonth);

    public static void STriggerMonth(int month) => Instance.TriggerMonth(month);

    public static void STriggerYear(int year) => Instance.TriggerYear(year);

    public static int SGetFoodPerPeriod() => Instance.WorkingProducers.Sum(building => building.GetFoodPerPeriod());

    public static int SGetTechPerPeriod() => Instance.WorkingProducers.Sum(building => building.GetResearchPerPeriod());

    /// <summary>
    /// Scales each producer's yield from its own period to a month before adding up: with 30 days a
    /// month, 4 food every 5 days counts as 30 / 5 * 4 = 24.
    /// </summary>
    public static float SGetFoodPerMonth() => Instance.WorkingProducers.Aggregate(
        0f, (sum, building) => sum + (DaysPerMonth / building.GetPeriodFood() * building.GetFoodPerPeriod()));

    public static float SGetTechPerMonth() => Instance.WorkingProducers.Aggregate(
        0f, (sum, building) => sum + (DaysPerMonth / building.GetPeriodResearch() * building.GetResearchPerPeriod()));

    public static void SAssignSettler(Guid buildingId, Guid settlerId) => Instance.AssignSettler(buildingId, settlerId);

    public static Guid SRemoveSettler(Guid buildingId) => Instance.RemoveSettler(buildingId);

    /// <summary>
    /// With clearData the caller takes the finished report and later bookings go to a new one.
    /// Without it the caller holds the live object, whose sums go on changing.
    /// </summary>
    public static BuildingsStatsReport SGetPeriodicStatsReport(bool clearData)
    {
        var report = Instance.m_statsReport;
        if (clearData)
        {
            Instance.m_statsReport = new BuildingsStatsReport();
        }

        return report;
    }

    public static void SSetPeriodicStatsReport(BuildingsStatsReport? statsReport)
    {
        Instance.m_statsReport = statsReport ?? new BuildingsStatsReport();
        if (statsReport is null)
        {
            EngineLog.Warning("SettlersStatsReport is null!");
        }
    }

    public bool CanAfford(int id)
    {
        if (M_GameSettingsManager.SIsDisabledBuildingCost())
        {
            return true;
        }

        var price = Mechanics.GetBuildingCost(id);
        return M_GameplayResources.SIsAffordable(price.first, price.second);
    }

    public void OnBuildingPlacedAction(IBuilding building)
    {
        // Read before the building is counted: this is the price that the menu showed.
        var price = Mechanics.GetBuildingCost(Guard.NotNull(building).GetData().m_id);
        if (!M_GameSettingsManager.SIsDisabledBuildingCost())
        {
            Transact(
                -price.first,
                -price.second,
                $"Charge for a building: {Describe(building)} with id: {building.GetId()}");
            m_statsReport.AddFoodSpent(price.first);
            m_statsReport.AddResearchSpent(price.second);
        }

        Register(building);
        // Set even when costs are switched off, so the building then carries the listed price
        // though nothing was charged.
        building.SetFinalCost(price.first, price.second);
    }

    public void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        // Registering or unregistering a building inside this loop would make the list's
        // enumerator throw. Income is collected right after the building's own day step, so it
        // sees the state which that step left.
        foreach (var building in m_buildings)
        {
            building.TriggerDay(daysSinceSessionStart, dayInMonth);
            if (building is IBuildingProduction production)
            {
                CollectIncome(production);
            }
        }

        Mechanics.UpdatePerDay();
    }

    public void TriggerMonth(int month)
    {
    }

    public void TriggerYear(int year)
    {
    }

    public void AssignSettler(Guid buildingId, Guid settlerId)
    {
        EngineLog.Info($"Assigned settler ({settlerId}) to the building ({buildingId}).");
        // An id that names no building, or a building of another kind, changes nothing. A building
        // that is both workplace and house is treated as a workplace.
        switch (Find(buildingId))
        {
            case IBuildingWithWorker workplace:
                workplace.SetWorker(settlerId);
                break;
            case IBuildingHouse house:
                house.AssignSettler(settlerId);
                break;
        }
    }

    /// <summary>
    /// Gives Guid.Empty for an unknown id and for a building that is no workplace, houses included.
    /// Demolish tests for that value to skip the settler's side.
    /// </summary>
    public Guid RemoveSettler(Guid buildingId)
    {
        if (Find(buildingId) is not IBuildingWithWorker workplace)
        {
            return Guid.Empty;
        }

        var worker = workplace.RemoveWorker();
        EngineLog.Info($"Removed settler ({worker}) from building ({buildingId}).");
        return worker;
    }

    private static string Describe(IBuilding building) => $"\"{building.GetName()}\"|{building.GetData().m_id}";

    private static void Transact(int food, int research, string description) =>
        M_GameplayResources.STransact(typeof(M_BuildingManager), food, research, description);

    /// <summary>Takes back what the building has registered elsewhere.</summary>
    private static void ReleaseClaims(IBuilding building)
    {
        // Only the first matching case runs. A job center with no retraining under way fails its
        // condition and is still tested against the last case.
        switch (building)
        {
            case IBuildingProduction production:
                M_WaresManager.SRemoveProductiveBuilding(building.GetId(), production.GetProducedWareType());
                break;
            case IBuildingJobCenter center when center.GetRetrainingProcess() is { } training:
                M_SettlersManager.SRemoveFlag(training.m_settler, SettlerFlags.TRAINING);
                break;
            case BuildingWithEffect withEffect:
                withEffect.EndEffect();
                break;
        }
    }

    private void CollectIncome(IBuildingProduction building)
    {
        var food = building.GetProducedFood();
        var research = building.GetProducedResearch();
        Transact(food, research, $"Income from building: {Describe(building)} of id: {building.GetId()}");
        m_statsReport.AddFoodProd(food);
        m_statsReport.AddResearchProd(research);
        if (food > 0 || research > 0)
        {
            building.SpawnResourcesPopup(true, food > 0, research > 0);
        }
    }

    private void OnEmploy(EV_ComEmploy command)
    {
        RemoveSettler(command.workplace);
        AssignSettler(command.workplace, command.settler);
    }

    private void Demolish(Guid buildingId)
    {
        if (Find(buildingId) is not { } building)
        {
            return;
        }

        // Claims and the worker are released while the building is still registered. RemoveSettler
        // looks it up by id, so after Unregister it would find nothing and the settler would keep
        // the workplace.
        ReleaseClaims(building);
        var worker = RemoveSettler(buildingId);
        if (worker != Guid.Empty)
        {
            M_SettlersManager.SRemoveWorkplace(worker);
        }

        Unregister(building);
        building.Owner.Destroy();
        // Asked after the building has left the count, so this is the template's current price and
        // not the one stored by SetFinalCost. Each half is cut to a whole number: 25 food gives
        // back 12.
        var price = Mechanics.GetBuildingCost(building.GetData().m_id);
        Transact(price.first / 2, price.second / 2, "Building removed resources regain.");
        M_EventsManager.SPublishEvent(new EV_NotBuildingDestroyed(buildingId));
    }
}
