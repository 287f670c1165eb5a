/*
 * Turns the children of a scene group into positions and prefab ids, and back into objects. Create
 * records each child through IdOf, which reads the id from the UT_UniquePrefab component.
 * ApplyToLevel uses the same ids to pick templates, so a template must carry the id its instances
 * were saved with. It does not empty the group first; that is left to the caller.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_MapGameObject(Vector3 position, int id)
{
    public Vector3 position = position;
    public int id = id;

    public SAV_MapGameObject()
        : this(default, 0)
    {
    }
}

/// <summary>The children of a scene group, by their places and the ids of their templates.</summary>
[Serializable]
public sealed class SAV_GameObjectData
{
    public M_GameHelper.Group m_group;
    public SAV_MapGameObject?[] m_objects = [];

    public static SAV_GameObjectData Create(M_GameHelper.Group group) =>
        new() { m_group = group, m_objects = [.. M_GameHelper.SGetGroup(group).Children.Select(Record)] };

    public static string PrefabsToString(IEnumerable<ObjectTemplate>? collection)
    {
        var lines = (collection ?? throw new ArgumentNullException(nameof(collection), "Collection cannot be null."))
            .Select((template, index) => $"[{index}]: name: {template.Name} id: {IdOf(template.Prototype)}\n");
        return $"Collection:\n{{\n{string.Concat(lines)}}}\n";
    }

    public void ApplyToLevel(ObjectTemplate[] prefabs)
    {
        var container = M_GameHelper.SGetGroup(m_group);
        // Built in full before anything is placed, so a template without an id throws while the
        // group is still untouched.
        var templatesById = prefabs.ToLookup(template => IdOf(template.Prototype));
        // OfType skips the null entries that Record leaves for children without an id.
        foreach (var saved in m_objects.OfType<SAV_MapGameObject>())
        {
            if (!templatesById.Contains(saved.id))
            {
                EngineLog.Warning($"Coundn't find aproptiate prefab.\nWas searching for a id:({saved.id})");
            }

            // An unknown id gives an empty sequence, so nothing is placed after the warning. If
            // two templates share an id, both are instantiated.
            foreach (var template in templatesById[saved.id])
            {
                template.Instantiate(saved.position, container);
            }
        }
    }

    /// <summary>
    /// Catching here costs only the one child; the rest of the group is still saved.
    /// </summary>
    private static SAV_MapGameObject? Record(SceneObject child)
    {
        try
        {
            return new SAV_MapGameObject(child.Position, IdOf(child));
        }
        catch (InvalidOperationException error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    private static int IdOf(SceneObject target) => target.Get<UT_UniquePrefab>()?.id
        ?? throw new InvalidOperationException(
        $"No UniquePrefab component in {target.Name} - treecomp {(target.Get<TreeObject>() is null ? "NULL" : "NOTNULL")}");
}
