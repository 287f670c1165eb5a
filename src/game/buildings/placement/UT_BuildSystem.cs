/*
 * Carries one building at a time from its template to its place on the map, driven by event
 * listeners set up in the constructor. StartBuilding creates the building at the centre of the
 * view, makes the other buildings unclickable and pauses the world; moves and drags then shift it
 * until it is placed or given up. Both ways out end in LeavePlacement, which drops the references,
 * cleans the map and undoes the pause. m_currentBuildingObj tells whether a placement is running,
 * and m_currentBuildingComp may be used only while it does.
 */
namespace Flintmere;

/// <summary>Placement mode: from choosing a template until the building is put down or declined.</summary>
public sealed partial class UT_BuildSystem
{
    /// <summary>Nearer to the camera than anything placed, so that the pointer finds it first.</summary>
    public const float CarriedZ = -1;

    public static readonly Color COLOR_ON_NOT_AVAIL = new(171 / 255f, 0, 0, 200 / 255f);

    private readonly Action<IBuilding> m_onBuildingPlacedAction;
    private readonly UT_DirectedBuildingSystem m_directedBuildingsSystem = new();
    private SceneObject? m_currentBuildingObj;
    /// <summary>
    /// Null outside a placement despite its type, so look at m_currentBuildingObj first.
    /// </summary>
    private IBuilding m_currentBuildingComp = null!;

    /// <summary>
    /// A missing delegate throws before any listener is added. The move listener only sets the
    /// position and does nothing when no building is carried; the next projection pass works out
    /// the new footprint.
    /// </summary>
    public UT_BuildSystem(Action<IBuilding> onBuildingPlaced)
    {
        m_onBuildingPlacedAction = onBuildingPlaced
            ?? throw new ArgumentNullException(null, "Delegate cannot be null.");
        M_EventsManager.SAddListener<EV_ComStartBuilding>(OnStartCommand);
        M_EventsManager.SAddListener<EV_ComPlaceBuilding>(_ => OnBuildingBuildIconClick());
        M_EventsManager.SAddListener<EV_ComQuitBuilding>(_ => QuitBuilding());
        M_EventsManager.SAddListener<EV_ComMoveBuilding>(e => m_currentBuildingObj?.Position = e.moveTo);
        M_EventsManager.SAddListener<EV_NotSettlersCreated>(MoveIn);
        M_EventsManager.SAddListener<EventDragEnded>(OnDragEnded);
    }

    public bool IsBuildingStarted() => m_currentBuildingObj.IsAlive();

    public void StartBuilding(DAT_Building template)
    {
        Guard.NotNull(template);
        // A building still being carried is destroyed first, since the fields hold only one.
        QuitBuilding();
        var viewCenter = Camera.Main!.ViewportToWorld(new Vector2(0.5f)).XY();
        m_currentBuildingObj = template.InstantiateBuilding(viewCenter.WithZ(CarriedZ), M_GameHelper.Group.TEMP);
        m_currentBuildingComp = m_currentBuildingObj.Require<IBuilding>();

        M_MapManager.SSetSortingLayerOrder(m_currentBuildingObj, 1);
        m_currentBuildingComp.GetBuildPanel().Owner.SetActive(true);
        M_BuildingManager.SSetAllClickable(false);
        M_MiscManager.RemoveListenersCancelButton();
        // The hash code is the key under which this object holds its pause; LeavePlacement resumes
        // with the same key.
        M_PauseManager.SPauseGameWorld(GetHashCode());
        M_MapManager.SHighlightTarget(template.m_targetTerrain, template.m_targetResource);
        // These are half extents, so a quarter of the cell size gives a box half a cell wide: a
        // cell of 1 gives 0.25 to each side and 0.5 in all.
        m_overlapBoxHalfExtens = M_MapManager.SGetCellSize().XY() * 0.25f;
    }

    /// <summary>
    /// Used by the start command, which brings the building's id with it. The id can be changed
    /// only after the first overload has created the building.
    /// </summary>
    public void StartBuilding(DAT_Building template, Guid id)
    {
        StartBuilding(template);
        m_currentBuildingComp.ChangeId(id);
    }

    /// <summary>Puts the building down, if it may stand where it is.</summary>
    public void OnBuildingBuildIconClick()
    {
        // The building may have moved, or only appeared, since the last physics step.
        PerformBuildingIntoTiledMapProjection();
        // The building is checked as well as the verdict, because without a living building the
        // pass returns early and m_occupied still holds an older result.
        if (!m_currentBuildingObj.IsAlive() || m_occupied)
        {
            return;
        }

        var building = m_currentBuildingComp;
        // Moves the building from wherever it was dragged onto its anchor cell, and from the
        // carried height back to that of the map.
        m_currentBuildingObj.Position = M_MapManager.STerrainCellToWorld(m_currentMiddleTile) with { Z = 0 };
        M_MapManager.SSetSortingLayerOrder(m_currentBuildingObj, 0);
        M_GameHelper.SAddToGroup(m_currentBuildingObj, M_GameHelper.Group.BUILDINGS);
        // Set before construction starts, so that the callback is in place whenever the building
        // finishes.
        building.SetActionOnBuildingFinished(ActionOnBuildingFinished);
        building.StartBuilding();
        M_MapManager.SSetAvailability(m_tilesHighlighted, false);
        M_MapManager.SClearMiscTiles(m_tilesHighlighted);
        m_onBuildingPlacedAction(building);
        // Both lists are copied because LeavePlacement empties the originals a few lines further
        // on.
        building.SetOccupiedTiles([.. m_tilesHighlighted]);
        building.SetSurroundingTiles([.. m_tilesSurrounding]);
        M_EventsManager.SPublishEvent(new EventBuildingPlaced(building));
        building.GetBuildPanel().Owner.SetActive(false);
        // Only lets go of the building and does not destroy it, so it remains on the map.
        LeavePlacement();
    }

    /// <summary>
    /// Has no effect when nothing is carried. The object is destroyed before LeavePlacement, which
    /// drops the reference to it.
    /// </summary>
    public void QuitBuilding()
    {
        if (m_currentBuildingObj.IsAlive())
        {
            m_currentBuildingObj.Destroy();
            LeavePlacement();
        }
    }

    /// <summary>
    /// Runs a projection first, so that the anchor cell belongs to where the building is now and
    /// not to the last physics step. The building keeps its carried height and stays in placement.
    /// </summary>
    public void SnapBuilding()
    {
        PerformBuildingIntoTiledMapProjection();
        m_currentBuildingObj?.Position = M_MapManager.STerrainCellToWorld(m_currentMiddleTile) with { Z = CarriedZ };
    }

    /// <summary>
    /// Forgets the carried building without destroying it and takes tint and target highlight off
    /// the map. It neither makes buildings clickable again nor lifts the pause; LeavePlacement does
    /// both.
    /// </summary>
    public void Clear()
    {
        m_currentBuildingObj = null;
        m_currentBuildingComp = null!;
        m_currentMiddleTile = Cell.Zero;
        m_isBuildingHighlighted = false;
        m_lastPosition = null;
        UndoProjection();
        M_MapManager.SUnHighlight();
    }

    /// <summary>
    /// Finished houses ask for their settlers before the building is announced as built. The
    /// request carries the house's id, by which MoveIn later finds the house again.
    /// </summary>
    public void ActionOnBuildingFinished(IBuilding building)
    {
        EngineLog.Info($"Building ({building.GetId()}) has been built.");
        if (building is IBuildingHouse house)
        {
            M_EventsManager.SPublishEvent(new EventCreateSettlers(house.GetProvidedSettlers(), house.GetId()));
        }

        M_EventsManager.SPublishEvent(new EventBuildingBuilt(building));
    }

    public void ProcessDirectedBuilding(SceneObject building, List<Cell> cells) =>
        m_directedBuildingsSystem.ProcessDirectedBuilding(building, cells);

    /// <summary>
    /// Settlers whose house id no longer leads to a house are left unassigned.
    /// </summary>
    private static void MoveIn(EV_NotSettlersCreated created)
    {
        if (M_BuildingManager.SGetBuilding(created.forHouseId) is IBuildingHouse house)
        {
            created.settlers.ForEach(house.AssignSettler);
        }
    }

    private void OnStartCommand(EV_ComStartBuilding command)
    {
        if (M_BuildingManager.SCanAfford(command.building))
        {
            StartBuilding(Guard.NotNull(M_BuildingManager.SGetDatBuilding(command.building)), command.guid);
        }
        else
        {
            M_EventsManager.SPublishEvent(new EventCannotStartBuilding());
        }
    }

    /// <summary>
    /// Drags of other objects are ignored. If both sides are null, SnapBuilding finds no building
    /// and does nothing.
    /// </summary>
    private void OnDragEnded(EventDragEnded e)
    {
        if (e.draggedObject == m_currentBuildingObj)
        {
            SnapBuilding();
        }
    }

    /// <summary>
    /// The counterpart of StartBuilding: what that method switches off for the time of the
    /// placement comes back here.
    /// </summary>
    private void LeavePlacement()
    {
        Clear();
        M_BuildingManager.SSetAllClickable(true);
        M_PauseManager.SResumeGameWorld(GetHashCode());
    }
}
