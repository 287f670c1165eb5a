/*
 * Keeps materials in groups, keyed by material id, so that a property can be set on a whole group
 * at once. Owners must unregister a material when they are done with it, or it stays in the group.
 */
namespace Flintmere;

public enum MaterialGroup
{
    ENVIRONMENT,
}

/// <summary>Lets one call set a property on every material of a group.</summary>
public sealed class M_MaterialsManager : Manager<M_MaterialsManager>
{
    private readonly Dictionary<MaterialGroup, Dictionary<int, Material>> m_materials = [];

    private M_MaterialsManager()
    {
    }

    public static void SRegister(MaterialGroup group, Material material) => Instance.Register(group, material);

    public static void SSetFloat(MaterialGroup group, string name, float value) =>
        Instance.SetFloat(group, name, value);

    /// <summary>
    /// Registering the same material again changes nothing, and a single Unregister removes it.
    /// </summary>
    public void Register(MaterialGroup group, Material material) => MaterialsOf(group).TryAdd(material.Id, material);

    public void Unregister(MaterialGroup group, Material material) => MaterialsOf(group).Remove(material.Id);

    /// <summary>
    /// Reaches only the materials registered at this moment; one added later does not receive the
    /// value.
    /// </summary>
    public void SetFloat(MaterialGroup group, string name, float value)
    {
        foreach (var material in MaterialsOf(group).Values)
        {
            material.SetFloat(name, value);
        }
    }

    private Dictionary<int, Material> MaterialsOf(MaterialGroup group) =>
        m_materials.TryGetValue(group, out var materials) ? materials : m_materials[group] = [];
}
