/*
 * Records the objects placed for one biome in the order they were added, with no check for two on
 * one spot.
 */
namespace Flintmere;

public sealed class MAP_InitiatedGameObjects : MAP_PlacementRecord
{
    private readonly List<MAP_InitiatedGameObject> m_objects = [];

    public void AddInitiatedObject(Vector3 position, SceneObject gameObject) =>
        AddInitiatedObject(new MAP_InitiatedGameObject(position, gameObject));

    public void AddInitiatedObject(MAP_InitiatedGameObject obj) => m_objects.Add(obj);

    /// <summary>
    /// This is the record's own list, which callers can change.
    /// </summary>
    public List<MAP_InitiatedGameObject> GetObjects() => m_objects;

    public override string ToString() => Describe(UT_Algorithms.ToStringElements(m_objects));

    /// <summary>
    /// Hashes the list by reference, so sets with equal contents do not normally count as equal.
    /// </summary>
    protected override int Hash() => m_objects.GetHashCode();
}

public sealed class MAP_InitiatedGameObject(Vector3 position, SceneObject gameObject) : MAP_PlacementRecord
{
    private readonly Vector3 m_position = position;
    private readonly SceneObject m_gameObject = gameObject;

    public Vector3 GetPosition() => m_position;

    public SceneObject GetGameObject() => m_gameObject;

    public override string ToString() => Describe($"position: {m_position},\ngameObject: {m_gameObject}");

    /// <summary>
    /// The object counts by its id, together with the spot where it was placed.
    /// </summary>
    protected override int Hash() => Combine(m_position.GetHashCode(), m_gameObject.Id);
}
