/*
 * Prices and sells effects through two tables filled when the effect assets load: one leads from a
 * building template to the data it sells, the other from a data class to its priced entries. A
 * purchase goes through both, checks the stock, creates the effect, charges for it, raises the
 * price for the next buyer and publishes an event. Cost reductions act on the priced entries of a
 * whole kind. A save carries the priced entries alone, and loading clears both tables, so a save
 * has to be restored after the assets have loaded.
 */
namespace Flintmere;

/// <summary>
/// Holds the manager's own dictionary, not a copy, so a purchase made before the save is written
/// still shows in it.
/// </summary>
[Serializable]
public sealed class SAV_GameplayEffects(Dictionary<Type, List<EffectInfo>> effectInfos) : ISave
{
    public Dictionary<Type, List<EffectInfo>> effectInfos = effectInfos;
}

/// <summary>
/// Sells effects. A "building id" here is that of a template; a "kind" is the class of an effect's data.
/// </summary>
public sealed class M_EffectManager : Manager<M_EffectManager>, UT_IRequiresLoading, UT_IClearable, UT_ISavable
{
    public const string ADDR_LABEL_EFFECT = "EffectBuilding";

    /// <summary>
    /// The first data to claim a template keeps it; see OnLoaded.
    /// </summary>
    private readonly Dictionary<int, IDAT_Effect> m_effectsByIds = [];
    /// <summary>
    /// One entry per loaded data, grouped by class, so a kind with several price levels has several
    /// entries. SetSav replaces the whole table.
    /// </summary>
    private Dictionary<Type, List<EffectInfo>> m_effects = [];

    private M_EffectManager()
    {
    }

    public static IDAT_Effect? SGetEffectForBuilding(int buildingId) =>
        Instance.m_effectsByIds.GetValueOrDefault(buildingId)
        ?? Missing<IDAT_Effect>($"No effect data found for the building with id: {buildingId}");

    /// <summary>
    /// Answers null without a warning for an unknown kind, and leaves it to the callers to log one.
    /// </summary>
    public static List<EffectInfo>? SGetInfosFor(Type kind) => Instance.m_effects.GetValueOrDefault(kind);

    /// <summary>
    /// Goes from the template to its data, from the data's class to the priced entries, and then to
    /// the entry that lists the template. Each step that fails logs its own warning and yields
    /// null.
    /// </summary>
    public static EffectInfo? SGetInfoFor(int buildingId)
    {
        if (!Instance.m_effectsByIds.TryGetValue(buildingId, out var data))
        {
            return Missing<EffectInfo>($"No Effect Data for the building id: {buildingId}");
        }

        if (SGetInfosFor(data.GetType()) is not { } infos)
        {
            return Missing<EffectInfo>(
                $"No respective EffectInfo found for the Effect Type: {data.GetType().FullName}");
        }

        return SoldBy(infos, buildingId)
            ?? Missing<EffectInfo>(
                $"No EffectInfo is being applicable for the building: {buildingId}. Check the Data files.");
    }

    /// <summary>
    /// An unknown kind gives null silently here; a known kind with no entry for the template is
    /// logged.
    /// </summary>
    public static EffectInfo? SGetInfoFor(int buildingId, Type kind)
    {
        if (SGetInfosFor(kind) is not { } infos)
        {
            return null;
        }

        return SoldBy(infos, buildingId)
            ?? Missing<EffectInfo>($"Couldn't found appropriate Effect for building with id: {buildingId}");
    }

    /// <summary>Buys the template's effect. None when the stock cannot pay.</summary>
    public static IEffect? SCreateEffectFor(int buildingId)
    {
        if (SGetEffectForBuilding(buildingId) is not { } data
            || SGetInfoFor(buildingId, data.GetType()) is not { } info
            || !info.IsAffordable())
        {
            return null;
        }

        // Created before the charge, because the text of the transaction names the effect's class.
        var effect = data.Create();
        M_GameplayResources.STransact(
            typeof(M_EffectManager), -info.m_finalFoodCost, -info.m_finalTechCost,
                $"Charge for Effect of type: {effect.GetType().Name}");
        info.m_purchaseCount++;
        // The charge above was made at the old price; this sets the base for the next purchase.
        // The casts cut the fraction: a base of 15 with a factor of 1.5 gives 22, not 22.5.
        info.SetBaseCost(
            (int)(data.GetCostFactor() * info.m_baseFoodCost),
            (int)(data.GetCostFactor() * info.m_baseTechCost));
        M_EventsManager.SPublishEvent(new EventEffectCreated(effect));
        return effect;
    }

    /// <summary>
    /// Reaches each entry of the kind, whichever buildings it applies to. The id is the key by
    /// which SRemoveCostReduction takes the reduction back.
    /// </summary>
    public static void SRegisterCostReduction(Type kind, Guid id, float foodReduction, float techReduction) =>
        InfosToReduce(kind, "apply")?.ForEach(info => info.RegisterCostReduction(id, foodReduction, techReduction));

    public static void SRemoveCostReduction(Type kind, Guid id) =>
        InfosToReduce(kind, "remove")?.ForEach(info => info.RemoveCostReduction(id));

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // OnLoaded is chained ahead of the caller's callback, so the tables are filled before the
        // caller hears of it.
        Assets.LoadByLabel<IDAT_Effect>(ADDR_LABEL_EFFECT).Then(OnLoaded).Then(onCompleted);
        return 1;
    }

    public void Clear()
    {
        m_effects.Clear();
        m_effectsByIds.Clear();
    }

    public ISave GetSav() => new SAV_GameplayEffects(m_effects);

    /// <summary>
    /// Only prices and purchase counts come from the save; the table by template stays as the
    /// assets filled it.
    /// </summary>
    public void SetSav(ISave sav) => m_effects = ((SAV_GameplayEffects)sav).effectInfos;

    private static EffectInfo? SoldBy(List<EffectInfo> infos, int buildingId) =>
        infos.Find(info => info.m_applicableBuildings.Contains(buildingId));

    private static List<EffectInfo>? InfosToReduce(Type kind, string verb) => SGetInfosFor(kind)
        ?? Missing<List<EffectInfo>>(
            $"Cannot {verb} the Cost Reduction for the effect. Effect: {kind.Name} wasn't found.");

    /// <summary>
    /// Returns null in the type asked for, so that a lookup can log and fail in one expression
    /// after "??".
    /// </summary>
    private static T? Missing<T>(string warning)
        where T : class
    {
        EngineLog.Warning(warning);
        return null;
    }

    private void OnLoaded(AssetHandle<IReadOnlyList<IDAT_Effect>> handle)
    {
        // A failed load leaves both tables as they were.
        if (!handle.Succeeded)
        {
            return;
        }

        // A game that failed while loading was never cleared.
        Clear();
        foreach (var data in handle.Result)
        {
            var kind = data.GetType();
            m_effects.TryAdd(kind, []);
            m_effects[kind].Add(new EffectInfo(
                kind, data.GetBaseFoodCost(), data.GetBaseTechCost(),
                    data.GetAppliableBuildings(), data.IsEnabledAfterEmploying()));
            foreach (var id in data.GetAppliableBuildings())
            {
                // A second claim is logged, not thrown, so the remaining data still loads. If two
                // data list template 7, the first keeps selling there, though the second's priced
                // entry stays in its kind's list.
                if (!m_effectsByIds.TryAdd(id, data))
                {
                    EngineLog.Exception(new ArgumentException($"Building template {id} already sells an effect."));
                }
            }
        }
    }
}
