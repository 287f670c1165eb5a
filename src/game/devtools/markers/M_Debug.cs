namespace Flintmere;

/// <summary>Keeps the markers of the figures' targets. They show only in the developers' overlay.</summary>
public sealed class M_Debug : Manager<M_Debug>, UT_IClearable
{
    public const string ADDR_WIRE_SPHERE = "Debug/WireSphere";
    public const int NoMarker = 0;

    private readonly Dictionary<int, SceneObject> m_debugSpheres = [];

    // Every figure takes a marker for every step, so released ones wait here, hidden.
    private readonly Stack<SceneObject> m_spareSpheres = [];
    private ObjectTemplate? m_prefabWireSphere;

    private M_Debug() => Assets.Load<ObjectTemplate>(ADDR_WIRE_SPHERE).Then(load => m_prefabWireSphere = load.Result);

    public int MarkerCount => m_debugSpheres.Count;

    /// <summary>
    /// Answers the id by which the marker is released. Until the template has arrived, nothing is marked.
    /// </summary>
    public static int SDrawWireSphere(Vector3 position)
    {
        if (Instance.TakeMarker() is not { } marker)
        {
            return NoMarker;
        }

        marker.Position = position;
        marker.SetActive(true);
        Instance.m_debugSpheres[marker.Id] = marker;
        return marker.Id;
    }

    public static void SReleaseSphere(int id)
    {
        if (Instance.m_debugSpheres.Remove(id, out var marker) && marker.IsAlive())
        {
            marker.SetActive(false);
            Instance.m_spareSpheres.Push(marker);
        }
    }

    /// <summary>The markers themselves go with their scene.</summary>
    public void Clear()
    {
        m_debugSpheres.Clear();
        m_spareSpheres.Clear();
    }

    private SceneObject? TakeMarker() =>
        m_spareSpheres.TryPop(out var spare) && spare.IsAlive() ? spare : m_prefabWireSphere?.Instantiate(Vector3.Zero);
}
