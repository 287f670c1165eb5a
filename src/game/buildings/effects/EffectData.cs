/*
 * Defines what can be asked of an authored effect, and the data for three kinds that lower prices.
 * Each concrete class overrides NewEffect to pass itself to the matching running effect, which
 * copies the values it needs.
 */
namespace Flintmere;

/// <summary>An effect as it is authored: what it does, what it costs and which templates sell it.</summary>
public interface IDAT_Effect
{
    IEffect Create();
    bool ContainsBuilding(int id);
    int GetBaseFoodCost();
    int GetBaseTechCost();
    List<int> GetAppliableBuildings();
    float GetCostFactor();

    /// <summary>Whether employing a worker buys the effect.</summary>
    bool IsEnabledAfterEmploying();
}

/// <summary>
/// Sold at its own price, so it overrides the three cost getters with its fields.
/// </summary>
public sealed class DAT_SOEffectCostReduction : ReductionEffectData
{
    public string name = "";
    public int foodCost;
    public int techCost;
    public float costFactor;
    public int duration;
    public float foodReduceAmount;
    public float techReduceAmount;

    public override int GetBaseFoodCost() => foodCost;

    public override int GetBaseTechCost() => techCost;

    public override float GetCostFactor() => costFactor;

    protected override IEffect NewEffect() => new EffectCostReduction(this);
}

/// <summary>
/// Has no price fields and leaves the cost getters to the base class. Its two subclasses differ
/// only in the effect they create.
/// </summary>
public abstract class FreeReductionEffectData : ReductionEffectData
{
    public float foodReduction;
    public float techReduction;
    /// <summary>
    /// Lasts without end unless the data sets a duration.
    /// </summary>
    public int duration = TimedEffect.Forever;
}

public sealed class DAT_SOEffectExplorationCostRed : FreeReductionEffectData
{
    protected override IEffect NewEffect() => new EffectExplorationCostRed(this);
}

public sealed class DAT_SOEffectMoodCostRed : FreeReductionEffectData
{
    protected override IEffect NewEffect() => new EffectMoodCostRed(this);
}
