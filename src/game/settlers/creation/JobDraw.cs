namespace Flintmere;

/// <summary>Draws the job that a settler likes (first of the pair) and the one it dislikes (second).</summary>
public static class JobDraw
{
    // Houses, prizes and templates that take no part in settler creation are nobody's trade.
    private static List<DAT_Building> CurrentTier => M_BuildingManager.SGetBuildingsFromCurrentTier(false, false, true);

    private static List<DAT_Building> UntilCurrentTier =>
        M_BuildingManager.SGetBuildingsUntilCurrentTier(false, false, true);

    private static List<DAT_Building> Unlocked =>
        M_BuildingManager.SGetAlreadyUnlockedBuildings(false, false, true) ?? [];

    private static List<DAT_Building> Fallback => M_BuildingManager.SGetAvailableBuildings(false, false, true) ?? [];

    public static UT_Pair<DAT_Building, DAT_Building> ForFirstOfHouse() => RandBuildingsSpecial(Unlocked);

    public static UT_Pair<DAT_Building, DAT_Building> ForHousemate(IEnumerable<DAT_Building> prevFavBuildings) =>
        WithDislike(Pick(UntilCurrentTier.Except(prevFavBuildings), Fallback), Unlocked);

    public static UT_Pair<DAT_Building, DAT_Building> Special() => RandBuildingsSpecial(UntilCurrentTier);

    public static UT_Pair<DAT_Building, DAT_Building> RandNormal() =>
        WithDislike(Pick(CurrentTier, Fallback), CurrentTier);

    /// <summary>A random job of the first list that has any.</summary>
    public static DAT_Building Pick(params ReadOnlySpan<IEnumerable<DAT_Building>> lists)
    {
        foreach (var list in lists)
        {
            if (list.ToList() is { Count: > 0 } jobs)
            {
                return Rng.Pick(jobs);
            }
        }

        throw new CE_ExpectedElementNotFound("Settlers need at least two jobs to like and dislike.");
    }

    // Whenever possible the favourite is a job that nobody likes yet.
    private static UT_Pair<DAT_Building, DAT_Building> RandBuildingsSpecial(List<DAT_Building> first)
    {
        var favoured = M_SettlersManager.SGetFavoriteBuildings();
        var favorite = Pick(first.Where(IsFree), CurrentTier.Where(IsFree), Fallback);
        return WithDislike(favorite, first, CurrentTier);

        bool IsFree(DAT_Building job) => !favoured.Contains(job.m_id);
    }

    private static UT_Pair<DAT_Building, DAT_Building> WithDislike(
        DAT_Building favorite,
        params List<DAT_Building>[] lists)
    {
        var others = lists.Append(Fallback).Select(list => list.Where(job => job.m_id != favorite.m_id));
        return new(favorite, Pick([.. others]));
    }
}
