/*
 * Builds the texts shown for the template in the middle of the tree and for its links. They depend
 * on which templates are available, how many buildings stand and the best overall mood among their
 * workers, which are asked of the managers on each call. A link's required mood is stored with the
 * template the link starts from, so RequiredMood takes its arguments in that direction.
 */
namespace Flintmere;

/// <summary>Puts into words what the links of the tech tree ask of the player.</summary>
public static class TechTreeAdvice
{
    public static string NameOf(DAT_Building template) =>
        IsKnown(template) ? template.m_name : Localization.Get("tree.unknown");

    /// <summary>How far the template's own workers have come.</summary>
    public static string For(DAT_Building template)
    {
        if (template.m_dependencies.Data.Count == 0)
        {
            return Localization.Get("tree.leads-nowhere");
        }

        if (M_BuildingManager.SGetBuildingsCount(template.m_id) == 0)
        {
            return Localization.Get("tree.build-one");
        }

        return BestMood(template) is { } mood
            ? Localization.Format("tree.best-mood", mood)
            : Localization.Get("tree.employ-one");
    }

    public static string ForLinkFrom(DAT_Building predecessor, DAT_Building shown) =>
        Localization.Format("tree.link-met", RequiredMood(predecessor, shown));

    public static string ForLinkTo(DAT_Building successor, DAT_Building shown)
    {
        if (IsKnown(successor))
        {
            return Localization.Format("tree.link-met", RequiredMood(shown, successor));
        }

        // An unavailable successor gets one line per predecessor, the shown template first because
        // false sorts before true. A missing mood compares as false, so a predecessor without one
        // reads as open.
        var links = M_BuildingManager.SGetBuildingPredecessors(successor.m_id)
            .OrderBy(from => from != shown)
            .Select(from => Localization.Format(
                BestMood(from) >= RequiredMood(from, successor) ? "tree.link-ready" : "tree.link-open",
                RequiredMood(from, successor),
                NameOf(from)));
        return string.Join('\n', links);
    }

    private static bool IsKnown(DAT_Building template) => M_BuildingManager.SIsBuildingAvailable(template.m_id);

    /// <summary>
    /// First throws if no link leads from the one to the other.
    /// </summary>
    private static int RequiredMood(DAT_Building from, DAT_Building to) =>
        from.m_dependencies.Data.First(link => link.UnlocksId == to.m_id).MoodReq;

    /// <summary>
    /// Max skips missing moods: 40, none and 65 give 65, and null comes out only when no building
    /// yields a mood.
    /// </summary>
    private static int? BestMood(DAT_Building template) => M_BuildingManager.SGetBuildings()
        .Where(building => building.GetData().m_id == template.m_id)
        .Select(building =>
            (building as IBuildingProduction)?.GetWorker() ?? (building as IBuildingExploration)?.GetWorker())
        .Max(worker => M_SettlersManager.SGetSettler(worker ?? Guid.Empty)?.GetOverallMood());
}
