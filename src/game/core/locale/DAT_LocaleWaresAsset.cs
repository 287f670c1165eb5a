/*
 * Keeps ware names by id, sorting the list on the first Get after an Add, and picks the name that
 * fits the selected language.
 */
namespace Flintmere;

/// <summary>Ware names on their own. The game takes them from the buildings' locale records instead.</summary>
public sealed class DAT_LocaleWaresAsset
{
    private readonly List<Ware> m_wares = [];
    private bool m_sorted;

    public void Add(int id, string name)
    {
        m_sorted = false;
        // One name fills all four languages, so GetValue gives the same text in each until a field
        // is changed.
        m_wares.Add(new Ware { id = id, namePL = name, nameEN = name, nameRU = name, nameDE = name });
    }

    public Ware Get(int id)
    {
        if (!m_sorted)
        {
            m_wares.Sort((a, b) => a.id.CompareTo(b.id));
            m_sorted = true;
        }

        // An unknown id throws rather than giving null, and so does GetValue, which goes through
        // here.
        return SortedById.Find(m_wares, id, ware => ware.id)
            ?? throw new CE_ExpectedElementNotFound($"Ware {id} not found.");
    }

    public string GetValue(int id) => Localization.Selected.Name switch
    {
        var name when name.Contains(M_GameHelper.LOCALE_PL) => Get(id).namePL,
        var name when name.Contains(M_GameHelper.LOCALE_RU) => Get(id).nameRU,
        var name when name.Contains(M_GameHelper.LOCALE_DE) => Get(id).nameDE,
        _ => Get(id).nameEN,
    };

    public sealed class Ware
    {
        public int id;
        public string namePL = "";
        public string nameEN = "";
        public string nameRU = "";
        public string nameDE = "";
    }
}
