/*
 * Groups the smaller pieces of a building template: price, links, unlock conditions, output and
 * prize. They are plain data without checks, where each property passes straight through to a
 * field. The tech tree reads the links; its unlock check takes nothing from the conditions kept
 * here.
 */
namespace Flintmere;

public sealed class DAT_Cost
{
    public int m_cost;
    public int m_research;

    /// <summary>Applied once for every building of the template that already stands.</summary>
    public float m_factor;

    /// <summary>
    /// The food price is kept in m_cost; there is no separate field for it.
    /// </summary>
    public int Food { get => m_cost; set => m_cost = value; }
    public int Research { get => m_research; set => m_research = value; }
    public float Factor { get => m_factor; set => m_factor = value; }
}

/// <summary>Another research price, for when the food price has grown high enough.</summary>
public sealed class DAT_AlternativeCost
{
    /// <summary>
    /// Present by default with all numbers 0, but may be null, so readers have to check.
    /// </summary>
    public TechCost? m_tech = new();

    public TechCost? Tech { get => m_tech; set => m_tech = value; }

    public sealed class TechCost
    {
        public int m_reqFoodCost;
        public int m_value;
        public int m_valuePercentOfFoodCost;

        public int ReqFoodCost { get => m_reqFoodCost; set => m_reqFoodCost = value; }
        public int Value { get => m_value; set => m_value = value; }
        public int ValuePercentOfFoodCost { get => m_valuePercentOfFoodCost; set => m_valuePercentOfFoodCost = value; }
    }
}

/// <summary>The links to the templates that this one helps to open.</summary>
public sealed class DAT_BuildingDependencies
{
    /// <summary>
    /// Each entry is an edge that leaves this template. The target holds no list of its own; the
    /// tech tree gets the incoming side from its graph.
    /// </summary>
    public List<DAT_BuildDependency> m_dependencies = [];

    public List<DAT_BuildDependency> Data { get => m_dependencies; set => m_dependencies = value; }
}

public sealed class DAT_BuildDependency
{
    /// <summary>
    /// The id of the template at the far end. The tech tree looks it up both when it builds the
    /// graph and on each day that the link counts.
    /// </summary>
    public int m_unlocksId;
    /// <summary>
    /// The least mood that lets the link count. The comparison is &gt;=, so a requirement of 50 is
    /// met by exactly 50, and 0 is met by any standing building whose mood is not negative.
    /// </summary>
    public int m_moodReq;

    public int UnlocksId { get => m_unlocksId; set => m_unlocksId = value; }
    public int MoodReq { get => m_moodReq; set => m_moodReq = value; }
}

/// <summary>For authoring only; the rule in force is <see cref="DAT_Building.m_unlockable"/>.</summary>
public sealed class DAT_UnlockConditions
{
    /// <summary>
    /// Setting a condition here does not change when the building opens, because BuildingStats
    /// copies its rule from m_unlockable alone.
    /// </summary>
    public UnlockAvailable? m_unlockAvailable;
    public UnlockDayTime? m_unlockDayTime;

    public UnlockAvailable? UnlockAvailable { get => m_unlockAvailable; set => m_unlockAvailable = value; }
    public UnlockDayTime? UnlockDayTime { get => m_unlockDayTime; set => m_unlockDayTime = value; }
}

public sealed class DAT_Produces
{
    public int m_settlers;
    public string m_wareName = "";

    /// <summary>Negative for none.</summary>
    public int m_wareId;

    public int m_food;
    public int m_research;
    public bool m_isWareConsumable;

    public int Settlers { get => m_settlers; set => m_settlers = value; }
    public string WareName { get => m_wareName; set => m_wareName = value; }
    /// <summary>
    /// An object left as created holds 0, which is not negative, so a template that makes no ware
    /// needs a negative id set explicitly.
    /// </summary>
    public int WareId { get => m_wareId; set => m_wareId = value; }
    public int Food { get => m_food; set => m_food = value; }
    public int Research { get => m_research; set => m_research = value; }
    public bool IsWareConsumable { get => m_isWareConsumable; set => m_isWareConsumable = value; }
}

public sealed class DAT_BuildingPrize
{
    /// <summary>-1 for a template that is no prize.</summary>
    public int m_targetConvention = -1;

    public ConvCategory m_competitionCategory;
    public int m_order;
    public bool m_afterFistRun;

    public int TargetConvention { get => m_targetConvention; set => m_targetConvention = value; }
    public ConvCategory CompetitionCategory { get => m_competitionCategory; set => m_competitionCategory = value; }
    public int Order { get => m_order; set => m_order = value; }
    public bool AfterFirstRun { get => m_afterFistRun; set => m_afterFistRun = value; }
}
