/*
 * Keeps the placed buildings in one list, with a count per template and an index by id beside it.
 * SetBuildingTemplates creates the tech tree and RegisterListenersOnGameSceneLoad creates the
 * build system; until then, the properties that wrap them throw. A placement starts in
 * StartBuilding, and the build system is given OnBuildingPlacedAction, which charges for the
 * building and registers it. Scene buildings and saved ones are registered without a charge.
 */
namespace Flintmere;

/// <summary>
/// The registry of placed buildings, and the door to placement, the tech tree and the buildings' economy.
/// </summary>
public sealed partial class M_BuildingManager : Manager<M_BuildingManager>, UT_ITimeTriggerable, UT_IClearable,
    UT_IPausable, UT_ISingletonListener, UT_IRequiresLoading, UT_IUpdateable, UT_ISavable, UT_IOnGameStartup
{
    public const string TAG_BUILDING_DECORATION = "DECORATION";
    public const string CREATE_ASSET_MENU = "Flintmere/Buildings/";

    private readonly UT_BuildingUIHelper m_buildingUIHelper = new();
    private readonly UT_BuildingIcons m_buildingIcons = new();
    /// <summary>
    /// Filled by Find on demand, so it may lack buildings that are in the list. Look buildings up
    /// through Find instead of reading it directly.
    /// </summary>
    private readonly Dictionary<Guid, IBuilding> m_buildingsById = [];
    /// <summary>
    /// Number of placed buildings per template id, kept in step with the list by Register and
    /// Unregister, so that a query need not walk the list.
    /// </summary>
    private readonly Dictionary<int, int> m_countsByTemplate = [];
    private List<IBuilding> m_buildings = [];
    private DAT_BuildingTemplates? m_buildingTemplates;
    private UT_BuildingMechanics? m_mechanics;
    private UT_BuildSystem? m_buildSystem;
    private bool m_wasSAV;

    private M_BuildingManager()
    {
    }

    private UT_BuildSystem BuildSystem =>
        m_buildSystem ?? throw new CE_RequiredObjectNotInitialized(nameof(UT_BuildSystem));

    /// <summary>The live list, in order of placement. A building that is still being positioned is not in it.</summary>
    public static List<IBuilding> SGetBuildings() => Instance.m_buildings;

    public static IBuilding? SGetBuilding(Guid id) => Instance.Find(id);

    public static int SGetTemplIdFromBuilding(Guid buildingId) => SGetBuilding(buildingId)?.GetData().m_id ?? -1;

    public static int SGetBuildingsCount() => Instance.m_buildings.Count;

    public static int SGetBuildingsCount(int id) => Instance.m_countsByTemplate.GetValueOrDefault(id);

    public static void SAddBuildings(List<IBuilding> buildings)
    {
        if (buildings is null)
        {
            throw new ArgumentNullException(null, "Given list cannot be null.");
        }

        buildings.ForEach(Instance.Register);
    }

    public static void SSetAllClickable(bool val) =>
        Instance.m_buildings.ForEach(building => building.SetClickable(val));

    public static void SStartBuilding(DAT_Building buildingData) => Instance.StartBuilding(buildingData);

    public static void SStartBuilding(int buildingId) => SStartBuilding(Guard.NotNull(SGetDatBuilding(buildingId)));

    public static void SAbortBuilding()
    {
        // The check comes before QuitBuilding because it asks about the very placement which that
        // call ends. With none under way, no quit command goes into the replay.
        if (SIsBuildingStarted())
        {
            M_ReplayManager.SRecord(new EV_ComQuitBuilding());
        }

        Instance.m_buildSystem?.QuitBuilding();
    }

    public static bool SIsBuildingStarted() => Instance.m_buildSystem?.IsBuildingStarted() ?? false;

    public static void SShowUIBuilding(IBuilding building)
    {
        // The first matching case decides which screen opens, so a building with several of these
        // roles shows just one. Any other building opens nothing.
        switch (building)
        {
            case IBuildingHouse house:
                UI_ScreenBuildingHouse.SShowBuilding(house);
                break;
            case IBuildingProduction production:
                UI_ScreenBuildingProduction.SShowBuilding(production);
                break;
            case IBuildingExploration exploration:
                UI_ScreenBuildingExploration.SShowBuilding(exploration);
                break;
            case IBuildingJobCenter jobCenter:
                UI_ScreenBuildingJobCenter.SShowBuilding(jobCenter);
                break;
            case IBuildingWithEffect withEffect:
                UI_ScreenBuildingWithEffect.SShowBuilding(withEffect);
                break;
        }
    }

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        m_buildingUIHelper.Load(onCompleted) + m_buildingIcons.Load(onCompleted);

    /// <summary>
    /// Must run before anything that uses Mechanics or Templates. Each call builds a new tech tree,
    /// so the state held by the previous one is dropped.
    /// </summary>
    public void SetBuildingTemplates(DAT_BuildingTemplates data)
    {
        m_buildingTemplates = Guard.NotNull(data);
        m_mechanics = new UT_BuildingMechanics(data.data);
    }

    public void RegisterListenersOnGameSceneLoad()
    {
        m_buildSystem = new UT_BuildSystem(OnBuildingPlacedAction);
        M_EventsManager.SAddListener<EV_ComEmploy>(OnEmploy);
        M_EventsManager.SAddListener<EV_ComUnemploy>(e => RemoveSettler(e.buildingId));
        M_EventsManager.SAddListener<EventMapProcessed>(OnMapProcessed);
        M_EventsManager.SAddListener<EV_ComDestroyBuilding>(e => Demolish(e.buildingId));
        M_EventsManager.SAddListener(m_buildingUIHelper);
    }

    public void DoOnGameStartup()
    {
        Mechanics.UpdatePerDay();
        if (M_LoadingManager.SGetCurrentGameType() != GameType.CASUAL)
        {
            return;
        }

        // Only a casual game gets here, and it unlocks decorations from the start, with one event
        // for each template that bears the tag.
        foreach (var template in Templates.data.Where(template => template.m_tag == TAG_BUILDING_DECORATION))
        {
            M_EventsManager.SPublishEvent(new EventDoUnlockBuilding(template.m_id, publishEvent: false));
        }
    }

    public void Update()
    {
        // SetSav only raises this flag, so the scan waits for the next Update and runs once over
        // the full list of loaded buildings.
        if (m_wasSAV)
        {
            m_wasSAV = false;
            m_buildingUIHelper.ScanBuildings(m_buildings);
        }

        // The template check keeps the key without effect before any templates are set, when
        // Mechanics would throw.
        if (m_buildingTemplates is not null && Input.WasPressed(Key.F9))
        {
            Mechanics.GenerateAndWriteDebug();
        }
    }

    public void FixedUpdate() => m_buildSystem?.FixedUpdate();

    public void DrawPlacementProbes() => m_buildSystem?.OnDrawGizmos();

    public void Pause() => PauseBuildings(true);

    public void Resume() => PauseBuildings(false);

    public void PauseBuildings(bool val) => m_buildings.ForEach(building => building.Pause(val));

    public void Clear()
    {
        // A new list, not an emptied one: whoever still holds the list from SGetBuildings keeps
        // the old entries. The index and the counts must be emptied along with it, or they would
        // still speak of buildings that are gone.
        m_buildings = [];
        m_buildingsById.Clear();
        m_countsByTemplate.Clear();
        m_buildingTemplates = null;
        m_mechanics?.Clear();
        m_statsReport = new BuildingsStatsReport();
    }

    public ISave GetSav() =>
        new SAV_Buildings(m_buildings.ConvertAll(building => building.GetSav()), Mechanics.GetSave(), m_statsReport);

    /// <summary>
    /// Adds to what is registered, so without a Clear beforehand the old buildings would stay
    /// beside the loaded ones. The tech tree must already exist, because its saved state is loaded
    /// into it.
    /// </summary>
    public void SetSav(ISave sav)
    {
        var record = Guard.NotNull((SAV_Buildings)sav);
        record.buildings.ForEach(building => Register(building.Instantiate()));
        Mechanics.SetSave(record.buildingMechanics);
        SSetPeriodicStatsReport(record.statsReport);
        m_wasSAV = true;
    }

    public void StartBuilding(DAT_Building buildingData) => BuildSystem.StartBuilding(buildingData);

    public Action<IBuilding> GetActionOnBuildingFinished() => BuildSystem.ActionOnBuildingFinished;

    /// <summary>Registers buildings that were put into the scene by hand.</summary>
    public void ScanBuildings()
    {
        var children = M_GameHelper.SGetGroup(M_GameHelper.Group.BUILDINGS).Children;
        EngineLog.Info($"ScanBuildings count: {children.Length}");
        foreach (var child in children)
        {
            // One child without an IBuilding stops the scan with an exception, and the children
            // before it stay registered.
            Register(child.GetInChildren<IBuilding>() ?? throw new CE_ExpectedElementNotFound(
                $"{nameof(IBuilding)} wasn't found in one of the objectsin the Building Group, object.name: {child.Name}"));
        }
    }

    /// <summary>
    /// Does not look for duplicates: a building registered twice is listed and counted twice.
    /// </summary>
    private void Register(IBuilding building)
    {
        m_buildings.Add(building);
        m_countsByTemplate[building.GetData().m_id] = SGetBuildingsCount(building.GetData().m_id) + 1;
    }

    private void Unregister(IBuilding building)
    {
        m_buildings.Remove(building);
        m_buildingsById.Remove(building.GetId());
        // Needs a building that was registered, since a missing entry would throw. The entry stays
        // at 0 once the template's last building is gone, which SGetBuildingsCount reports just
        // like no entry.
        m_countsByTemplate[building.GetData().m_id]--;
    }

    // A building may be registered before its start gives it an id, so the index is filled as buildings are sought.
    // Until then its id is empty, which names no building.
    private IBuilding? Find(Guid id)
    {
        if (id == Guid.Empty)
        {
            return null;
        }

        // An entry counts only while its building still bears this id. Otherwise the list is
        // searched, and a match overwrites the entry.
        if (m_buildingsById.TryGetValue(id, out var known) && known.GetId() == id)
        {
            return known;
        }

        foreach (var building in m_buildings)
        {
            if (building.GetId() == id)
            {
                m_buildingsById[id] = building;
                return building;
            }
        }

        return null;
    }

    private void OnMapProcessed(EventMapProcessed e)
    {
        // Tiles under the registered buildings are marked as unavailable first and the event is
        // sent afterwards, so its listeners find the marks in place.
        m_buildings.ForEach(building => M_MapManager.SSetAvailability(building.GetOccupiedTiles(), false));
        M_EventsManager.SPublishEvent(new EventBuildingCollisionMapUpdated());
    }
}
