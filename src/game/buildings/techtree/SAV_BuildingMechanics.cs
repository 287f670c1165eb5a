/*
 * Keeps the building tree's progress for the save, storing each template only by its id beside its
 * unlock data, together with the cost reductions.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_BuildingMechanics(
    List<UT_BuildingMechanics.BuildingStats> stats,
    HashSet<CostReduction> costReductions)
{
    public List<SAV_Stats> stats = stats?.ConvertAll(node => new SAV_Stats(node))
        ?? throw new ArgumentNullException(null, $"{nameof(UT_BuildingMechanics.BuildingStats)} list cannot be null.");

    /// <summary>
    /// The set handed in, not a copy, so later changes to it show here too.
    /// </summary>
    public HashSet<CostReduction>? costReductions = costReductions;

    [Serializable]
    public sealed class SAV_Stats(UT_BuildingMechanics.BuildingStats node)
    {
        /// <summary>Always false: the start-up pass works it out again.</summary>
        public bool isAvailable;

        public bool alreadyUnlocked = node.alreadyUnlocked;
        public IUnlockable? unlock = node.unlock;
        public int id = node.data.m_id;
    }
}
