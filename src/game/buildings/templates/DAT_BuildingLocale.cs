/*
 * Keeps a building's name, description and ware texts together under the template's id. A fresh
 * object has empty texts and ware id -1.
 */
namespace Flintmere;

/// <summary>A template's texts in every language.</summary>
public sealed class DAT_BuildingLocale()
{
    public int m_id;
    public Name m_name = new();
    public int m_wareId = -1;
    public Desc m_desc = new();
    public Ware m_ware = new("");

    /// <summary>
    /// Wraps each plain string in its text type, replacing the default objects that the chained
    /// constructor has just made.
    /// </summary>
    public DAT_BuildingLocale(int id, string name, string desc, int wareId, string wareName)
        : this()
    {
        m_id = id;
        m_name = new Name(name);
        m_desc = new Desc(desc);
        m_wareId = wareId;
        m_ware = new Ware(wareName);
    }

    public int Id { get => m_id; set => m_id = value; }
    public Name Name { get => m_name; set => m_name = value; }
    public int WareId { get => m_wareId; set => m_wareId = value; }
    public Desc Desc { get => m_desc; set => m_desc = value; }
    public Ware Ware { get => m_ware; set => m_ware = value; }
}
