namespace Flintmere;

/// <summary>Each time it is enabled, hangs an arrow over the first building of a template.</summary>
public sealed class TUT_ShowArrowAtBuilding : Component
{
    public int buildingId;
    public ObjectTemplate arrowTemplate = null!;

    private SceneObject? m_arrow;

    /// <summary>Destroys the arrow made last.</summary>
    public void DestroyArrow()
    {
        m_arrow?.Destroy();
        m_arrow = null;
    }

    protected override void OnEnabled()
    {
        if (M_BuildingManager.SGetBuildings().FirstOrDefault(each => each.GetData().m_id == buildingId) is { } building)
        {
            m_arrow = arrowTemplate.Compose();
            building.AddToUI(m_arrow);
        }
    }
}
