/*
 * Holds the settings of a mood bonus: whom it reaches, its strength, duration and base price, and
 * the buildings that sell it. Create passes them to a new EffectMoodBonus, which copies what it
 * needs, so later changes here do not reach a running effect.
 */
namespace Flintmere;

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

    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes this data.
    /// </summary>
    public List<int> GetAppliableBuildings() => buildings;

    public float GetCostFactor() => costFactor;

    public bool IsEnabledAfterEmploying() => isEnabledAfterEmploying;
}
