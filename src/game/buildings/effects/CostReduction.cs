/*
 * Carries one cut of the food price and one of the research price. Equality and hash code rest on
 * the id alone, so two cuts with the same fractions stay distinct and can be removed one at a
 * time.
 */
namespace Flintmere;

/// <summary>Fractions to take off a price. Those in force add up.</summary>
[Serializable]
public sealed class CostReduction(float foodReduceAmount, float techReduceAmount)
{
    public float foodReduceAmount = foodReduceAmount;
    public float techReduceAmount = techReduceAmount;
    public Guid id = Rng.NewId();

    /// <summary>
    /// Fractions are added, not multiplied: 0.25 and 0.5 give 0.75. The sum has no upper limit
    /// here, and an empty sequence gives 0 for both.
    /// </summary>
    public static (float Food, float Tech) Sum(IEnumerable<CostReduction> reductions) => reductions.Aggregate(
        (Food: 0f, Tech: 0f), (sum, next) => (sum.Food + next.foodReduceAmount, sum.Tech + next.techReduceAmount));

    public override bool Equals(object? obj) => obj is CostReduction other && other.id == id;

    public override int GetHashCode() => id.GetHashCode();

    public override string ToString() =>
        $"{nameof(CostReduction)}: {{\nid: {id},\nfoodReduceAmount: {foodReduceAmount},\n"
        + $"techReduceAmount: {techReduceAmount}\n}}";
}
