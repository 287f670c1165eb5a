/*
 * Describes what an expedition looks for and what it has uncovered. A target packs its resource
 * types into the bits of one integer, and an Exploration joins such a target to a growing list of
 * points under an id of its own. Points are values compared by content, while explorations are
 * compared by id, so two with the same target remain distinct.
 */
namespace Flintmere;

/// <summary>What an exploration should find, and in which zones of the map.</summary>
[Serializable]
public sealed class ExplorationTarget()
{
    /// <summary>
    /// Has one bit set for each wanted type, so adding a type twice or removing an absent one
    /// changes nothing.
    /// </summary>
    private int m_resourceType;
    private readonly int[] m_zones = [];

    public ExplorationTarget(ResourceType resource)
        : this() => AddResourceType(resource);

    public void AddResourceType(ResourceType resource) => m_resourceType |= resource.Bit();

    public void RemoveResourceType(ResourceType resource) => m_resourceType &= ~resource.Bit();

    public int[] GetZones() => m_zones;

    /// <summary>A mask of resource types.</summary>
    public int GetTargetResource() => m_resourceType;

    /// <summary>
    /// Counts the set bits: types with the bits 1 and 4 make the mask 5, which gives 2.
    /// </summary>
    public int ResourcesCount() => int.PopCount(m_resourceType);

    /// <summary>
    /// Follows the order of the enum, not the order in which types were added. An empty mask gives
    /// an empty list.
    /// </summary>
    public List<ResourceType> GetResourceTypeList() =>
        [.. Enum.GetValues<ResourceType>().Where(resource => (m_resourceType & resource.Bit()) != 0)];

    public override bool Equals(object? obj) =>
        obj is ExplorationTarget other && other.m_resourceType == m_resourceType;

    /// <summary>
    /// Changes whenever a type is added or removed, so a target must not be altered while it serves
    /// as a key in a hashed collection.
    /// </summary>
    public override int GetHashCode() => m_resourceType;

    public override string ToString() =>
        $"{nameof(ExplorationTarget)}{{{string.Concat(GetResourceTypeList().Select(resource => $"\n{resource},"))}\n}}";
}

[Serializable]
public sealed class ExplorationPoint(Vector3 origin, float radius, int resourceTypes)
{
    private readonly Vector3 m_origin = origin;
    private readonly float m_radius = radius;
    private readonly int m_resourceTypes = resourceTypes;

    public Vector3 GetPosition() => m_origin;

    public float GetRadius() => m_radius;

    /// <summary>
    /// The radius does not count: two points with the same origin and resources are equal even if
    /// one reaches further.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is ExplorationPoint other && other.m_origin == m_origin && other.m_resourceTypes == m_resourceTypes;

    /// <summary>
    /// Uses the same two fields as Equals, so equal points share a hash.
    /// </summary>
    public override int GetHashCode() => 50653 + (37 * m_origin.GetHashCode()) + m_resourceTypes;

    /// <summary>
    /// The resource mask is printed in binary, so 5 appears as 101.
    /// </summary>
    public override string ToString() =>
        $"{nameof(ExplorationPoint)}:{{\nm_origin: {m_origin}\nm_radius: {m_radius}\n"
        + $"m_target(bin): {m_resourceTypes:B}\n}}";
}

/// <summary>The places that one expedition uncovers.</summary>
[Serializable]
public sealed class Exploration(ExplorationTarget target)
{
    private readonly Guid m_id = Rng.NewId();
    private readonly List<ExplorationPoint> m_points = [];
    private readonly ExplorationTarget m_target = target;

    public Guid GetId() => m_id;

    /// <summary>
    /// Hands out the list itself, so changes made by the caller change the exploration.
    /// </summary>
    public List<ExplorationPoint> GetExplorationPoints() => m_points;

    public void AddExplorationPoint(ExplorationPoint point) => m_points.Add(point);

    /// <summary>
    /// Removes the first point equal to the given one, which need not be the same object, and does
    /// nothing if there is none.
    /// </summary>
    public void RemoveExplorationPoint(ExplorationPoint point) => m_points.Remove(point);

    public override bool Equals(object? obj) => obj is Exploration other && other.m_id == m_id;

    public override int GetHashCode() => 50653 + (37 * m_target.GetHashCode()) + m_points.GetHashCode();

    public override string ToString() =>
        $"{nameof(Exploration)}:{{\nm_id: {m_id}\nm_target: {m_target}\n"
        + $"m_points: {UT_Algorithms.ToStringElements(m_points)}\n}}";
}
