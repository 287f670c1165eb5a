/*
 * Running effects built on TimedEffect, each of which supplies TakeHold to put its change in force
 * and LetGo to undo it. The change is made in another manager, so the effect must keep the key to
 * take it back: its own m_id, or for EffectCostReduction the object it received. Values are copied
 * from the authored data on construction, and the data object itself is not kept.
 */
namespace Flintmere;

/// <summary>Makes new buildings cheaper.</summary>
[Serializable]
public sealed class EffectCostReduction(DAT_SOEffectCostReduction data) : TimedEffect(data.duration)
{
    private readonly string m_name = data.name;
    private readonly float m_foodReduceAmount = data.foodReduceAmount;
    private readonly float m_techReduceAmount = data.techReduceAmount;
    /// <summary>
    /// Null until TakeHold has run, in which case LetGo has nothing to remove.
    /// </summary>
    private CostReduction? m_reduction;

    protected override bool CompletesWhenTerminated => true;

    public override string GetName() => m_name;

    protected override void TakeHold() =>
        m_reduction = M_BuildingManager.SReduceBuildingCost(m_foodReduceAmount, m_techReduceAmount);

    protected override void LetGo()
    {
        if (m_reduction is not null)
        {
            M_BuildingManager.SRemoveCostReduction(m_reduction);
        }
    }
}

/// <summary>Makes exploring cheaper.</summary>
[Serializable]
public sealed class EffectExplorationCostRed(DAT_SOEffectExplorationCostRed data) : TimedEffect(data.duration)
{
    private readonly float m_foodReduction = data.foodReduction;
    private readonly float m_techReduction = data.techReduction;

    protected override void TakeHold() => M_ExplorationManager.SReduceCost(m_id, m_foodReduction, m_techReduction);

    protected override void LetGo() => M_ExplorationManager.SRemoveCostReduction(m_id);
}

/// <summary>Makes mood bonuses cheaper.</summary>
[Serializable]
public sealed class EffectMoodCostRed(DAT_SOEffectMoodCostRed data) : TimedEffect(data.duration)
{
    private readonly float m_foodReduction = data.foodReduction;
    private readonly float m_techReduction = data.techReduction;

    /// <summary>
    /// Registered under the type of the authored data, not that of the running effect; LetGo must
    /// name the same type and id.
    /// </summary>
    protected override void TakeHold() =>
        M_EffectManager.SRegisterCostReduction(typeof(DAT_SOEffectMoodBonus), m_id, m_foodReduction, m_techReduction);

    protected override void LetGo() => M_EffectManager.SRemoveCostReduction(typeof(DAT_SOEffectMoodBonus), m_id);
}

/// <summary>Cheers up some settlers, or all of them including those who arrive later.</summary>
[Serializable]
public sealed class EffectMoodBonus(DAT_SOEffectMoodBonus data) : TimedEffect(data.duration)
{
    public const int Everyone = -1;

    private readonly string m_name = data.name;
    private readonly Int2 m_moodRange = data.moodRange;
    private readonly int m_settlersCount = data.settlersCount;

    /// <summary>
    /// A negative duration makes the bonus permanent, while 0 does not.
    /// </summary>
    protected override bool NeverEnds => m_duration < 0;

    protected override bool CompletesWhenTerminated => true;

    public override string GetName() => m_name;

    protected override void TakeHold() => ApplyMood();

    protected override void LetGo() => DisableMood();

    private void ApplyMood()
    {
        // For everyone, one amount is drawn once and registered under the effect's id. Otherwise
        // each chosen settler draws an amount of their own. A count of 0 or below -1, or a game
        // without settlers, changes nothing.
        if (m_settlersCount == Everyone)
        {
            M_SettlersManager.SRegisterMoodBonus(m_id, DrawAmount());
        }
        else if (m_settlersCount > 0 && M_SettlersManager.SGetSettlers() is { Count: > 0 } settlers)
        {
            UT_Algorithms.GetRandomized(settlers, m_settlersCount)
                .ForEach(settler => settler.AddMoodBonus(m_id, DrawAmount()));
        }
    }

    /// <summary>
    /// One call serves both ways of applying the bonus, since both use m_id as the key.
    /// </summary>
    private void DisableMood() => M_SettlersManager.SRemoveBonusMood(m_id);

    /// <summary>
    /// The 1 is added so that the highest bonus can be drawn too: a range of 2 to 5 asks for
    /// Rng.Range(2, 6).
    /// </summary>
    private int DrawAmount() => Rng.Range(m_moodRange.X, m_moodRange.Y + 1);
}
