/*
 * Matches the authored targets to the biomes of a new map and sells the resulting places one by
 * one, in queue order, for food and tech. Load brings in the targets and the starting price, and
 * has to finish before SProcess builds the queue or SetSav restores one. SRunNextExploration takes
 * the head of the queue, charges the final price and then raises the base price. The base price is
 * the amount before reductions; the final price is derived from it in UpdateFinalCost, and it is
 * the one that callers see and pay.
 */
namespace Flintmere;

/// <summary>The queue of places that scouts can uncover, and the price of the next one.</summary>
public sealed class M_ExplorationManager
    : Manager<M_ExplorationManager>, UT_IRequiresLoading, UT_ISavable, UT_IClearable
{
    public const string ADDR_EXPLOATION_TARGETS = "ExplorationTargets";
    public const string ADDR_EXPLOATION_COST = "ExplorationCost";

    private const float RevealRadius = 30;
    private const float RevealSeconds = 2;

    private DAT_SOExplorationTargets? m_data;
    private DAT_SOExplorationCost? m_explCost;
    private List<Exploration> m_explorationsLeft = [];
    private Dictionary<Guid, CostReduction> m_costReduction = [];
    private int m_nextBaseFoodCost;
    private int m_nextBaseTechCost;
    private int m_nextFinalFoodCost;
    private int m_nextFinalTechCost;

    private M_ExplorationManager()
    {
    }

    private string FinalCostText => $"Now final cost - food: {m_nextFinalFoodCost} tech: {m_nextFinalTechCost}";

    /// <summary>Builds the queue for a new map. The biomes that it chooses leave the list.</summary>
    public static void SProcess(List<MAP_BiomeInfo> biomeInfo) => Instance.Process(biomeInfo);

    public static bool SIsAffordable() => M_GameplayResources.SIsAffordable(SGetFoodCost(), SGetTechCost());

    public static bool SHasMoreExplorations() => Instance.m_explorationsLeft.Count > 0;

    public static int SGetFoodCost() => Instance.m_nextFinalFoodCost;

    public static int SGetTechCost() => Instance.m_nextFinalTechCost;

    public static void SRunNextExploration() => Instance.RunNextExploration();

    public static void SReduceCost(Guid id, float foodReduction, float techReduction) =>
        Instance.ReduceCost(id, foodReduction, techReduction);

    public static void SRemoveCostReduction(Guid id) => Instance.RemoveCostReduction(id);

    /// <summary>
    /// Answers how many assets were requested, each of which reports to onCompleted, so the number
    /// has to change together with the loads above it.
    /// </summary>
    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        Assets.Load<DAT_SOExplorationTargets>(ADDR_EXPLOATION_TARGETS)
            .Then(handle => m_data = ResultOf(handle)).Then(onCompleted);
        Assets.Load<DAT_SOExplorationCost>(ADDR_EXPLOATION_COST).Then(OnCostLoaded).Then(onCompleted);
        return 2;
    }

    /// <summary>
    /// The record shares the live queue and reductions instead of copying them. Exploring, or
    /// calling Clear, after this also changes the record, so it has to be written out first.
    /// </summary>
    public ISave GetSav() => new SAV_Exploration
    {
        explorationsLeft = m_explorationsLeft,
        costReductions = m_costReduction,
        nextBaseFoodCost = m_nextBaseFoodCost,
        nextBaseTechCost = m_nextBaseTechCost,
        nextFinalFoodCost = m_nextFinalFoodCost,
        nextFinalTechCost = m_nextFinalTechCost,
    };

    /// <summary>
    /// Adopts the record's collections as the live ones and takes the final prices as saved,
    /// without recomputing them from the base prices and reductions.
    /// </summary>
    public void SetSav(ISave sav)
    {
        var record = (SAV_Exploration)sav;
        m_explorationsLeft = record.explorationsLeft;
        m_costReduction = record.costReductions;
        m_nextBaseFoodCost = record.nextBaseFoodCost;
        m_nextBaseTechCost = record.nextBaseTechCost;
        m_nextFinalFoodCost = record.nextFinalFoodCost;
        m_nextFinalTechCost = record.nextFinalTechCost;
    }

    public void Clear()
    {
        m_costReduction.Clear();
        m_explorationsLeft.Clear();
    }

    /// <summary>
    /// A failed load is only logged; the caller gets null when there is no asset or when it is not
    /// a T.
    /// </summary>
    private static T? ResultOf<T>(AssetHandle<T> handle)
        where T : class
    {
        if (!handle.Succeeded)
        {
            EngineLog.Warning($"Couldn't load \"{handle.Name}\" of type: \"{typeof(T).Name}\".");
        }

        return handle.Asset as T;
    }

    /// <summary>
    /// The cut is truncated, so fractions stay in the price: 15 with a share of 0.25 loses 3, not
    /// 3.75, and costs 12. Shares that add up to more than 1 give a price of zero instead of a
    /// negative one.
    /// </summary>
    private static int Reduced(int price, float share) => Math.Max(0, price - (int)(share * price));

    /// <summary>
    /// Overwrites the current base prices, so it has to run before SetSav, or a loaded game would
    /// fall back to the starting price.
    /// </summary>
    private void OnCostLoaded(AssetHandle<DAT_SOExplorationCost> handle)
    {
        m_explCost = ResultOf(handle);
        if (m_explCost is not null)
        {
            SetBaseCost(m_explCost.foodCost, m_explCost.techCost);
        }
    }

    private void Process(List<MAP_BiomeInfo> biomes)
    {
        EngineLog.Info("Generating Exploration Points...");
        foreach (var target in Guard.Found(m_data).targets)
        {
            // A biome fits when its zone is one of the target's and it has all the wanted
            // resources; an empty wish list accepts any biome in those zones.
            var wanted = target.GetResourceTypeList();
            var biome = biomes.Find(
                found => target.GetZones().Contains(found.m_zoneId) && wanted.TrueForAll(found.IsResourceType));
            // A target without a fitting biome is left out, so the queue can be shorter than the
            // target list.
            if (biome is not null)
            {
                var exploration = new Exploration(target);
                exploration.AddExplorationPoint(
                    new ExplorationPoint(biome.m_position, RevealRadius, biome.m_resourceTypes));
                // Taking the biome out keeps a later target from claiming the same place. Earlier
                // targets therefore choose first, and their order is also the order of exploring.
                biomes.Remove(biome);
                m_explorationsLeft.Add(exploration);
                EngineLog.Info($"Generated Exploration: {exploration}");
            }
        }

        EngineLog.Info("Exploration Points generated.");
    }

    private void RunNextExploration()
    {
        // Both checks come before any change, so a refused exploration costs nothing and reveals
        // nothing.
        if (!SIsAffordable())
        {
            EngineLog.Warning("You cannot afford the next Exploration.");
            return;
        }

        if (!SHasMoreExplorations())
        {
            EngineLog.Warning("There's no more Exploration points ro explore.");
            return;
        }

        foreach (var point in m_explorationsLeft[0].GetExplorationPoints())
        {
            M_MapManager.SRevealMap(point.GetPosition().XY(), point.GetRadius(), RevealSeconds);
            M_EventsManager.SPublishEvent(new EventMoveSmoothCamera(point.GetPosition()));
        }

        // The payment must come before SetBaseCost, which replaces the final prices with those of
        // the following exploration.
        m_explorationsLeft.RemoveAt(0);
        M_GameplayResources.STransact(
            typeof(M_ExplorationManager), -m_nextFinalFoodCost, -m_nextFinalTechCost, "For Exploration");
        var factor = Guard.Found(m_explCost).costFactor;
        // Grows from the base price, so reductions don't slow the growth. Fractions are dropped
        // each time: with a factor of 1.5, a base of 15 becomes 22 and then 33, while a base of 1
        // stays at 1.
        SetBaseCost((int)(factor * m_nextBaseFoodCost), (int)(factor * m_nextBaseTechCost));
    }

    private void ReduceCost(Guid id, float food, float tech)
    {
        // The first reduction under an id stays in force; to change it, remove it and add it
        // again.
        if (!m_costReduction.TryAdd(id, new CostReduction(food, tech)))
        {
            EngineLog.Warning($"Exploration Reduction from {id} was already applied!");
            return;
        }

        UpdateFinalCost();
        EngineLog.Info($"Exploration Cost Reduction has been applied (f: {food}, t: {tech}) \n{FinalCostText}");
    }

    private void RemoveCostReduction(Guid id)
    {
        if (!m_costReduction.Remove(id))
        {
            EngineLog.Warning($"Exploration Cost Reduction with id: {id} wasn't registered before!");
            return;
        }

        UpdateFinalCost();
        EngineLog.Info($"Exploration Cost Reduction has been removed. Id: {id}\n{FinalCostText}");
    }

    private void SetBaseCost(int food, int tech)
    {
        m_nextBaseFoodCost = food;
        m_nextBaseTechCost = tech;
        UpdateFinalCost();
    }

    /// <summary>
    /// Has to follow each change to a base price or a reduction. Shares are added before they are
    /// applied: 0.25 and 0.5 on a price of 100 take off 75 and leave 25, where applying them in
    /// turn would leave 37.
    /// </summary>
    private void UpdateFinalCost()
    {
        m_nextFinalFoodCost =
            Reduced(m_nextBaseFoodCost, m_costReduction.Values.Aggregate(0f, (sum, next) => sum + next.food));
        m_nextFinalTechCost =
            Reduced(m_nextBaseTechCost, m_costReduction.Values.Aggregate(0f, (sum, next) => sum + next.tech));
    }

    /// <summary>
    /// The shares of the price that one source takes off, where 0.25 means a quarter. It is part of
    /// the saved record.
    /// </summary>
    [Serializable]
    public sealed class CostReduction(float food, float tech)
    {
        public float food = food;
        public float tech = tech;
    }
}
