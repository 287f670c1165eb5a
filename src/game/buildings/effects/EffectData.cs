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

/// <summary>The reductions, which are free unless they name a price.</summary>
[Serializable]
public abstract class ReductionEffectData : IDAT_Effect
{
    public List<int> applicableBuildings = [];
    public bool isEnabledAfterEmploying = true;

    public IEffect Create()
    {
        var effect = NewEffect();
        EngineLog.Info($"New Effect of type: {effect.GetType().Name} has been created.");
        return effect;
    }

    public bool ContainsBuilding(int id) => applicableBuildings.Contains(id);

    public virtual int GetBaseFoodCost() => 0;

    public virtual int GetBaseTechCost() => 0;

    public List<int> GetAppliableBuildings() => applicableBuildings;

    public virtual float GetCostFactor() => 1;

    public bool IsEnabledAfterEmploying() => isEnabledAfterEmploying;

    protected abstract IEffect NewEffect();
}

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

public abstract class FreeReductionEffectData : ReductionEffectData
{
    public float foodReduction;
    public float techReduction;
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

[Serializable]
public sealed class DAT_SOEffectMoodBonus : IDAT_Effect
{
    public string name = "";
    public int duration;

    /// <summary>-1 for everyone.</summary>
    public int settlersCount;

    public int foodCost;
    public int techCost;
    public float costFactor = 2.5f;
    public bool isEnabledAfterEmploying;

    /// <summary>The lowest and the highest bonus.</summary>
    public Int2 moodRange;

    public List<int> buildings = [];

    public IEffect Create()
    {
        EngineLog.Info($"Effect Created: {nameof(EffectMoodBonus)}");
        return new EffectMoodBonus(this);
    }

    public bool ContainsBuilding(int id) => buildings.Contains(id);

    public int GetBaseFoodCost() => foodCost;

    public int GetBaseTechCost() => techCost;

    public List<int> GetAppliableBuildings() => buildings;

    public float GetCostFactor() => costFactor;

    public bool IsEnabledAfterEmploying() => isEnabledAfterEmploying;
}
