namespace Flintmere;

/// <summary>Draws favourite wares. They reach one tier ahead, which gives the player something to aim for.</summary>
public static class WareDraw
{
    private const int PerSettler = UT_SettlerCreatorHelper.FAVORITE_WARES;

    /// <summary>Three wares for each settler, taken from the tiers in turn.</summary>
    public static List<int> GetWaresAsSequence(int settlers) => TakeInTurn(Groups(), settlers);

    public static List<int> ForOneSettler() => M_BuildingManager.SGetConsumableWaresFromCurrentTier() is { Count: > 0 } wares
        ? UT_Algorithms.GetRandomized([.. wares], PerSettler)
        : GetWaresAsSequence(1);

    /// <summary>A settler gets a ware twice only when the groups hold fewer than three.</summary>
    public static List<int> TakeInTurn(IReadOnlyList<HashSet<int>> groups, int settlers)
    {
        if (groups.All(group => group.Count == 0))
        {
            throw new CE_ExpectedElementNotFound("Settlers need at least one ware to like.");
        }

        List<int> sequence = [];
        HashSet<int> taken = [];
        for (var turn = 0; sequence.Count < settlers * PerSettler; turn++)
        {
            if (sequence.Count % PerSettler == 0 || groups.All(taken.IsSupersetOf))
            {
                taken.Clear();
            }

            if (groups[turn % groups.Count].Except(taken).ToList() is { Count: > 0 } left)
            {
                sequence.Add(Rng.Pick(left));
                taken.Add(sequence[^1]);
            }
        }

        return sequence;
    }

    private static List<HashSet<int>> Groups()
    {
        List<HashSet<int>> groups = [M_BuildingManager.SGetWaresFromTierRange(0, 1, true)];
        for (var tier = 2; tier <= M_BuildingManager.SGetCurrentBuildingTier() + 1; tier++)
        {
            groups.Add(M_BuildingManager.SGetWaresFromTierRange(tier, tier, true));
        }

        return groups;
    }
}
