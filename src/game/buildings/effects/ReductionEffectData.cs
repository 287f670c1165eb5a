/*
 * Keeps the building list and the enabled flag as serialized fields, and creates effects by
 * logging what the subclass's NewEffect returns.
 */
namespace Flintmere;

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

    /// <summary>
    /// With a factor of 1, the price M_EffectManager sets after each purchase equals the one
    /// before, so it does not climb.
    /// </summary>
    public virtual float GetCostFactor() => 1;

    public bool IsEnabledAfterEmploying() => isEnabledAfterEmploying;

    protected abstract IEffect NewEffect();
}
