/*
 * Keeps the building locale records and finds them by id: Add marks the list unsorted, and the
 * next Get sorts it before SortedById.Find, whose halving needs ascending ids.
 */
namespace Flintmere;

/// <summary>The names and descriptions of the building templates and their wares.</summary>
public sealed class DAT_LocaleBuildingsAsset
{
    private XMLBuildingsLocaleStructure m_buildings = new();
    private bool m_sorted;

    public XMLBuildingsLocaleStructure BuildingsLocale { get => m_buildings; set => m_buildings = value; }

    /// <summary>
    /// Answers null for an unknown id, so the caller has to handle a missing locale.
    /// </summary>
    public DAT_BuildingLocale? Get(int id)
    {
        if (!m_sorted)
        {
            m_buildings.locales.Sort((a, b) => a.m_id.CompareTo(b.m_id));
            m_sorted = true;
        }

        return SortedById.Find(m_buildings.locales, id, locale => locale.m_id);
    }

    public void Add(int id, string name, string desc, int wareId, string wareName)
    {
        m_sorted = false;
        m_buildings.locales.Add(new DAT_BuildingLocale(id, name, desc, wareId, wareName));
    }
}

public sealed class XMLBuildingsLocaleStructure
{
    public List<DAT_BuildingLocale> locales = [];
}
