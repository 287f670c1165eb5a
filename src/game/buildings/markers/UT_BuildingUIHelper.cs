/*
 * Listens for buildings being built and for workers coming and going, and adds or removes an
 * exclamation sign accordingly. ScanBuildings applies the same test to buildings that exist
 * already. Load has to finish first, since the sign is composed from a loaded template.
 */
namespace Flintmere;

/// <summary>Keeps a marker over every finished building that lacks its worker.</summary>
public sealed class UT_BuildingUIHelper : ISpecificListener
{
    public const string ADDR_WUI_BUILDING_EXCLAMATION = "WUI_IconExclamation";
    public const string ADDR_ICON_UNKNOWN_BUILDING = "Buildings/UnknownBuildingIcon";
    public const string MarkerName = "Exclamation";

    private ObjectTemplate? m_uiIconExclamation;
    private Sprite? m_icoUnknownBuilding;

    public int Load(Action<AssetHandle> onComplete) =>
        AssetLoads.Start<ObjectTemplate>(ADDR_WUI_BUILDING_EXCLAMATION, icon => m_uiIconExclamation = icon, onComplete)
        + AssetLoads.Start<Sprite>(ADDR_ICON_UNKNOWN_BUILDING, icon => m_icoUnknownBuilding = icon, onComplete);

    public Sprite? GetIconUnknownBuilding() => m_icoUnknownBuilding;

    /// <summary>
    /// Has to list the same events as the cases in Handle.
    /// </summary>
    public Type[] GetEventsHandled() =>
        [typeof(EV_ComEmploy), typeof(EV_NotSettlerUnemployed), typeof(EventBuildingBuilt)];

    public bool Handle(IEvent e)
    {
        switch (e)
        {
            case EventBuildingBuilt built:
                MarkIfUnstaffed(built.building);
                break;
            case EV_ComEmploy employ:
                // Removes the sign by its name; a workplace that is not found is passed over.
                M_BuildingManager.SGetBuilding(employ.workplace)?.RemoveFromUI(MarkerName);
                break;
            case EV_NotSettlerUnemployed unemployed:
                MarkIfUnstaffed(M_BuildingManager.SGetBuilding(unemployed.buildingId));
                break;
        }

        return false;
    }

    public void ScanBuildings(List<IBuilding> buildings) => buildings.ForEach(MarkIfUnstaffed);

    /// <summary>
    /// Null and buildings without a worker's place fail the type test. IsWorking is also true for a
    /// building that needs no worker, so that gets no sign. The name check prevents a second sign
    /// when a scan and an event meet the same building.
    /// </summary>
    private void MarkIfUnstaffed(IBuilding? building)
    {
        if (building is IBuildingWithWorker workplace && !workplace.IsWorking()
            && building.GetState() == BuildingState.READY && !building.HasInUI(MarkerName))
        {
            AddExclamationTo(building);
        }
    }

    /// <summary>
    /// The name given here is the one by which HasInUI and RemoveFromUI find the sign again.
    /// </summary>
    private void AddExclamationTo(IBuilding building) =>
        building.AddToUI(Guard.Found(m_uiIconExclamation).Compose().Named(MarkerName).At(0, 4));
}
