/*
 * Finds the scene's named containers and creates or looks up objects in them. SetupObjectGroups
 * fills m_groups once from the scene; SAddToGroup and the UI measurements read that cache, while
 * SGetGroup searches the scene on each call. FindGroup does the search for both, starting from the
 * tagged level and UI roots.
 */
namespace Flintmere;

// The named containers of the scene, and finding things in it.
public sealed partial class M_GameHelper
{
    public const string LevelTag = "Level";
    public const string UiTag = "UI_GROUP";
    public const string PoolName = "[Pool]";

    /// <summary>
    /// SGetObjectAtWorldPoint finds nothing that lies further below the point than this.
    /// </summary>
    private const float DownwardRayLength = 10;

    /// <summary>
    /// Each group needs an entry here except LEVEL, UI and POOL, which FindGroup handles itself;
    /// without one, Array.Find would yield a null path. "Misc" appears twice because UI_MISC is
    /// sought under the UI root and MISC under the level.
    /// </summary>
    private static readonly (Group Group, string Path)[] s_containers =
    [
        (Group.TEMP, "Temp"),
        (Group.BUILDINGS, "Buildings"),
        (Group.MOB, "Mob"),
        (Group.TERRAIN, "Terrain"),
        (Group.MOUNTAINS, "Mountains"),
        (Group.ENVIRONMENT, "Environment"),
        (Group.FOG, "Fog"),
        (Group.UI_MISC, "Misc"),
        (Group.TREES, "Environment/Trees"),
        (Group.MISC, "Misc"),
        (Group.ROADS, "Roads"),
    ];

    private readonly Dictionary<Group, SceneObject> m_groups = [];
    private SceneObject? m_objStartingPoint;

    /// <summary>Saved maps record these by number.</summary>
    public enum Group
    {
        /// <summary>
        /// The numbers follow from the order, starting at 0, so inserting or moving a name would
        /// change what saved maps mean. New groups belong at the end.
        /// </summary>
        LEVEL,
        TERRAIN,
        ROADS,
        MOUNTAINS,
        BUILDINGS,
        TEMP,
        ENVIRONMENT,
        TREES,
        MOB,
        FOG,
        UI,
        UI_MISC,
        MISC,
        POOL,
    }

    public static SceneObject SGetGroup(Group group) => FindGroup(group) ?? throw NotFound(group.ToString());

    /// <summary>The object keeps its local placement.</summary>
    public static void SAddToGroup(SceneObject obj, Group group) =>
        obj.SetParent(HasInstance && Instance.m_groups.TryGetValue(group, out var cached) ? cached : SGetGroup(group));

    public static void SSetGroupActive(Group group, bool active) => SGetGroup(group).SetActive(active);

    public static SceneObject CreateInstanceInTemp(ObjectTemplate template, Vector3 position, float rotation = 0) =>
        template.Instantiate(position, SGetGroup(Group.TEMP), rotation);

    public static SceneObject CreateInstanceInBuildings(
        ObjectTemplate template,
        Vector3 position,
        float rotation = 0) =>
        template.Instantiate(position, SGetGroup(Group.BUILDINGS), rotation);

    public static SceneObject CreateInstanceInTerrain(ObjectTemplate template, Vector3 position, float rotation = 0) =>
        template.Instantiate(position, SGetGroup(Group.TERRAIN), rotation);

    public static SceneObject? SGetObjectAtScreenPoint(Vector2 point) => Rays.FromCamera(point);

    public static List<SceneObject> SGetAllObjectsAtScreenPoint(Vector2 point)
    {
        List<SceneObject> hits = [];
        Rays.AllFromCamera(point, hits);
        return hits;
    }

    public static SceneObject? SGetObjectAtWorldPoint(Vector3 point) => Rays.Down(point, DownwardRayLength);

    /// <summary>
    /// Reads the cache, so SetupObjectGroups must have run, and the UI root has to be a UiObject or
    /// the cast fails.
    /// </summary>
    public static Rect SGetUIRect() => ((UiObject)Root.m_groups[Group.UI]).Rect;

    public static float SGetUIWidth() => SGetUIRect().Width;

    public static float SGetUIHeight() => SGetUIRect().Height;

    public static Vector2 SGetReferenceResolution() =>
        Root.m_groups[Group.UI].Get<UiCanvas>()?.ReferenceSize ?? throw NotFound(" Canvas Scaler of UI Group");

    public SceneObject? GetObjectAtScreenPoint(Vector2 point) => SGetObjectAtScreenPoint(point);

    /// <summary>
    /// Returns null when a container or the pool is missing, which callers turn into an exception
    /// naming it. A missing level or UI root throws here.
    /// </summary>
    private static SceneObject? FindGroup(Group group)
    {
        var level = SceneDirector.FindWithTag(LevelTag) ?? throw NotFound(LevelTag);
        if (group == Group.LEVEL)
        {
            return level;
        }

        // Sought for every group but LEVEL, so even level containers cannot be found in a scene
        // without the UI root.
        var ui = SceneDirector.FindWithTag(UiTag) ?? throw NotFound(UiTag);
        return group switch
        {
            Group.UI => ui,
            Group.POOL => SceneDirector.Find(PoolName),
            _ => (group == Group.UI_MISC ? ui : level).Find(
                Array.Find(s_containers, entry => entry.Group == group).Path),
        };
    }

    private static CE_ExpectedElementNotFound NotFound(string name) => new($"{name} not found.");

    /// <summary>
    /// Throws at the first missing object, so an incomplete scene shows up during setup and not at
    /// the first use of a group.
    /// </summary>
    private void SetupObjectGroups()
    {
        m_groups[Group.LEVEL] = SGetGroup(Group.LEVEL);
        m_groups[Group.POOL] = SceneDirector.Find(PoolName) ?? throw NotFound(PoolName);
        m_groups[Group.UI] = SGetGroup(Group.UI);
        foreach (var (group, path) in s_containers)
        {
            m_groups[group] = FindGroup(group) ?? throw NotFound(path);
        }
    }
}
