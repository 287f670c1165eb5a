/*
 * Holds the level's food and research points and changes them through Transact. Each transaction
 * records the stock before and after, updates the running totals and the stats report, and is
 * registered with the helper. Gains and losses also pile up in four daily fields until
 * PublishStockChanges sends them as events and resets them. Whoever spends has to ask IsAffordable
 * first, as Transact does not check.
 */
namespace Flintmere;

public sealed partial class M_GameplayResources
{
    public const string ADDR_ICON_FOOD = "icon_food";
    public const string ADDR_ICON_TECH = "icon_tech";

    private readonly UT_TransactionsHelper m_transactionsHelper = new();
    private int m_food;
    private int m_tech;
    /// <summary>
    /// Both spent totals grow as positive numbers, although spending arrives as a negative amount.
    /// </summary>
    private int m_statAllFoodSpent;
    private int m_statAllTechSpent;
    private Sprite? m_icon_food;
    private Sprite? m_icon_tech;

    // Gains and losses that have not been announced yet.
    private int m_dailyFoodAdded;
    /// <summary>
    /// Losses are kept as negative numbers or 0, and go out in the events with that sign.
    /// </summary>
    private int m_dailyFoodSubs;
    private int m_dailyResearchAdded;
    private int m_dailyResearchSubs;

    /// <summary>The only way the stock changes. It never refuses: food can fall below zero.</summary>
    public static bool STransact(Type clientType, int food, int tech, string desc) =>
        Instance.Transact(clientType, food, tech, desc);

    public static bool SIsAffordable(int food, int tech) => Instance.IsAffordable(food, tech);

    public static int SGetFood() => Instance.m_food;

    public static int SGetResearchPoints() => Instance.m_tech;

    public static int SGetAllFoodSpent() => Instance.m_statAllFoodSpent;

    public static int SGetAllTechSpent() => Instance.m_statAllTechSpent;

    public static Sprite? SGetIconFood() => Instance.m_icon_food;

    public static Sprite? SGetIconTech() => Instance.m_icon_tech;

    /// <summary>
    /// Both prices must be covered; having exactly the price is enough.
    /// </summary>
    public bool IsAffordable(int food, int tech) => m_food >= food && m_tech >= tech;

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        Assets.Load<Sprite>(ADDR_ICON_FOOD).Then(load => m_icon_food = IconOf(load)).Then(onCompleted);
        Assets.Load<Sprite>(ADDR_ICON_TECH).Then(load => m_icon_tech = IconOf(load)).Then(onCompleted);
        // The number of loads started above, each of which reports to onCompleted. Keep it in step
        // when adding an icon.
        return 2;
    }

    private static Sprite? IconOf(AssetHandle<Sprite> load)
    {
        if (!load.Succeeded)
        {
            EngineLog.Warning($"Loading Sprite: {load.Name} has failed.");
        }

        // Null when the asset is no sprite, so the icon getters can return null.
        return load.Asset as Sprite;
    }

    private bool Transact(Type clientType, int food, int tech, string desc)
    {
        // An empty change counts as done and leaves no record.
        if (food == 0 && tech == 0)
        {
            return true;
        }

        var transaction = m_transactionsHelper.ObtainTransaction();
        transaction.Client = m_transactionsHelper.GetClientFor(clientType);
        (transaction.FoodBefore, transaction.TechBefore) = (m_food, m_tech);
        // Stands between the two readings of the stock, so that the record shows both sides. The
        // recorded value is the amount asked for: with 95 food, a maximum of 100 and a gain of 10,
        // it says 10 while the stock goes from 95 to 100.
        AddFood(food);
        AddResearch(tech);
        (transaction.FoodValue, transaction.TechValue) = (food, tech);
        (transaction.FoodAfter, transaction.TechAfter) = (m_food, m_tech);
        transaction.Desc = desc;
        transaction.TimeStamp = new TimeStamp(m_timeElapsed, m_day, m_month, m_year, m_daysSinceStartup);
        m_transactionsHelper.Register(transaction);
        EngineLog.Info(transaction.ToString());
        return true;
    }

    private void AddFood(int amount)
    {
        // Max and Min sort the amount by sign: 20 goes to the gains and adds 0 to the losses, -30
        // does the reverse.
        m_dailyFoodAdded += Math.Max(amount, 0);
        m_dailyFoodSubs += Math.Min(amount, 0);
        // Subtracting the negative part raises the total: -30 adds 30, a gain adds nothing.
        m_statAllFoodSpent -= Math.Min(amount, 0);
        m_statsReport.foodResult += amount;
        // Only the top is limited; a large expense takes the stock below zero.
        m_food = Math.Min(Data.maxFood, m_food + amount);
    }

    private void AddResearch(int amount)
    {
        m_dailyResearchAdded += Math.Max(amount, 0);
        m_dailyResearchSubs += Math.Min(amount, 0);
        m_statAllTechSpent -= Math.Min(amount, 0);
        m_statsReport.researchResult += amount;
        // Research follows the same pattern as food, with its own maximum.
        m_tech = Math.Min(Data.maxTechPoints, m_tech + amount);
    }

    private void PublishStockChanges()
    {
        // Gains and losses go out apart, not as a net sum: 20 gained and 5 lost make two events,
        // 20 and -5. Both carry the stock as it is now, after all the changes.
        PublishChange(m_dailyFoodAdded, 0);
        PublishChange(m_dailyFoodSubs, 0);
        PublishChange(0, m_dailyResearchAdded);
        PublishChange(0, m_dailyResearchSubs);
        // Without the reset the same amounts would be announced again next time.
        ForgetStockChanges();
    }

    private void PublishChange(int food, int tech)
    {
        // Keeps quiet about a kind of change that did not happen.
        if (food != 0 || tech != 0)
        {
            M_EventsManager.SPublishEvent(new EventResources(food, tech, m_food, m_tech));
        }
    }

    private void ForgetStockChanges() =>
        m_dailyFoodAdded = m_dailyFoodSubs = m_dailyResearchAdded = m_dailyResearchSubs = 0;
}
