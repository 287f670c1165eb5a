namespace Flintmere.Playtest;

/// <summary>Decides where a building goes.</summary>
internal sealed class Surveyor(GameDriver game)
{
    /// <summary>Scouts may have found more ground by then.</summary>
    private const int DaysUntilNextLook = 30;

    /// <summary>So many positions on special ground are kept for the kinds that have yet to be built on it.</summary>
    private const int ReservedSites = 12;

    private readonly Dictionary<int, int> _nextLookDay = [];

    public bool MayHaveRoomFor(DAT_Building template) => game.Day >= _nextLookDay.GetValueOrDefault(template.m_id);

    public Vector3? SiteFor(DAT_Building template)
    {
        var reserved = IsGroundAwaited(template) ? ReservedSites : 0;
        var sites = new BuildSites(template).All().Take(reserved + 1).ToList();
        if (sites.Count > reserved)
        {
            return sites[0];
        }

        _nextLookDay[template.m_id] = game.Day + DaysUntilNextLook;
        return null;
    }

    private static bool IsGroundAwaited(DAT_Building template) =>
        template.m_targetResource != ResourceType.NONE && !Town.IsNew(template)
        && Town.Templates.Exists(other => other.m_targetResource == template.m_targetResource && Town.IsNew(other));
}
