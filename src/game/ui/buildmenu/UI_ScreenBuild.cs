/*
 * Builds one grid element for each template at creation and afterwards only moves these between
 * the visible container and containerNotActive. Opening the menu goes through FilterFor, which
 * calls SetupCleanGrid to sort, refresh and place the available ones before the filter removes
 * some. m_buildingIcons links template ids to elements, for the refill and for the two events that
 * grey icons out. SShow needs a live instance, which OnCreated provides.
 */
namespace Flintmere;

/// <summary>The build menu: the templates that are available, the affordable ones first, each group by tier.</summary>
public sealed partial class UI_ScreenBuild : Component
{
    public const string TAG_DECORATION_BUILDING = "DECORATION";

    private static UI_ScreenBuild? s_instance;

    public ObjectTemplate elemPrefab = null!;
    public SceneObject container = null!;
    public SceneObject containerNotActive = null!;

    /// <summary>Shown while no element passes the filter.</summary>
    public SceneObject? emptyNote;

    /// <summary>
    /// Keyed by template id and filled by InitGridElements. Elements stay listed here whichever
    /// container holds them.
    /// </summary>
    private readonly Dictionary<int, SceneObject> m_buildingIcons = [];

    /// <summary>
    /// The static reference is cleared on a reset, so it cannot keep pointing at a screen from
    /// before it.
    /// </summary>
    static UI_ScreenBuild() => ProcessState.OnReset(() => s_instance = null);

    public static void SShow()
    {
        if (!s_instance.IsAlive())
        {
            throw new CE_SingletonNotInitialized();
        }

        s_instance.OnOpen();
    }

    public static int CompareBuildings(DAT_Building b1, DAT_Building b2) => b1.m_tier.CompareTo(b2.m_tier);

    public void OnOpen()
    {
        // Opening the menu gives up a placement in progress, so two are not under way at once.
        if (M_BuildingManager.SIsBuildingStarted())
        {
            M_BuildingManager.SAbortBuilding();
        }

        // Reopening applies the last filter again, which also brings prices, counts and order up
        // to date. The first opening falls back to all.
        FilterFor(m_filtering == 0 ? FILTER_ALL : m_filtering, resizeScale);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    public void InitGridElements()
    {
        EngineLog.Info($"{nameof(UI_ScreenBuild)} -> InitGridElements()");
        m_buildingIcons.Clear();
        var hidesNames = M_GameSettingsManager.SIsDisableBuildScreenBuildingNames();
        var templates = M_BuildingManager.SGetBuildingsTemplates().data;
        foreach (var (index, template) in templates.Index())
        {
            EngineLog.Info($"GridElement-Building [{index + 1}/{templates.Count}]: {template.m_name}");
            var element = elemPrefab.Compose().Named($"id{template.m_id}");
            var icon = Guard.Found(element.GetInChildren<UI_IconBuildScreen>());
            icon.SetBuildingIcon(Guard.Found(M_BuildingManager.SGetIconDatBuilding(template)));
            icon.uiText.Text = hidesNames ? "" : template.m_name;
            Guard.Found(element.GetInChildren<Button>()).Clicked.Add(() => ShowBuildingInfo(template.m_id));
            // New elements start out parked; only SetupCleanGrid brings the available ones into
            // view.
            element.SetParent(containerNotActive);
            m_buildingIcons.Add(template.m_id, element);
        }
    }

    public void SetupCleanGrid()
    {
        ClearContainer();
        // True sorts above false in descending order, so an affordable template of tier 3 comes
        // before an unaffordable one of tier 1. Equal tiers keep the manager's order because the
        // sort is stable. A null list counts as empty.
        var templates = (M_BuildingManager.SGetAvailableToBuildBuildings() ?? [])
            .OrderByDescending(template => M_BuildingManager.SCanAfford(template.m_id))
            .ThenBy(template => template, Comparer<DAT_Building>.Create(CompareBuildings));
        foreach (var template in templates)
        {
            // Throws if a template is available that InitGridElements did not see.
            var element = m_buildingIcons[template.m_id];
            Refresh(element, template);
            element.SetParent(container);
        }

        // The grid is unfiltered at this point; a filter that runs next overwrites the value.
        m_filtering = FILTER_ALL;
    }

    public void ClearContainer() => containerNotActive.Containing(container.Children.Reverse());

    public void ShowBuildingInfo(int id) => UI_ScreenBuildingInfo.SShowInfo(id);

    protected override void OnCreated()
    {
        if (s_instance.IsAlive())
        {
            EngineLog.Warning("Only one instance is allowed!");
        }

        // A second instance is reported but still takes over from the first.
        s_instance = this;
        Guard.Authored(elemPrefab, container, containerNotActive);
        Guard.Authored(uiFilterNotBuilt, uiFilterBuilt, uiFilterHouses, uiFilterMonuments, uiFilterAll);
        InitGridElements();
        foreach (var filter in Filters)
        {
            // Reads resizeScale at the click, not at creation.
            filter.Button.Clicked.Add(() => FilterFor(filter.Bit, resizeScale));
        }

        M_EventsManager.SAddListener<EventEnableBuilding>(OnEnableBuilding);
        M_EventsManager.SAddListener<EventDisableAllBuildings>(OnDisableAllBuildings);
    }

    private static void Refresh(SceneObject element, DAT_Building template)
    {
        if (element.Get<UI_IconBuildScreen>() is not { } icon)
        {
            return;
        }

        var id = template.m_id;
        var count = M_BuildingManager.SGetBuildingsCount(id);
        // The filters read this pair, so the count they test is the one taken at the last refill.
        icon.SetPayload(new UT_Pair<DAT_Building, int>(template, count));
        icon.uiMarkIcon.Owner.SetActive(count > 0);
        icon.uiGrayOut.Owner.SetActive(M_BuildingManager.SIsDisabledBuilding(id) || !M_BuildingManager.SCanAfford(id));
        element.Get<UI_PriceTag>()?.Show(id);
    }

    private void OnEnableBuilding(EventEnableBuilding e)
    {
        // An id without an element is ignored.
        if (m_buildingIcons.TryGetValue(e.buildingId, out var element))
        {
            element.GetInChildren<UI_IconBuildScreen>()?.uiGrayOut.Owner.SetActive(!e.enabled);
        }
    }

    // The tutorial hands the whole menu back while the menu may be open.
    private void OnDisableAllBuildings(EventDisableAllBuildings e)
    {
        foreach (var (id, element) in m_buildingIcons)
        {
            // Lifting the general ban does not clear every icon: templates that cannot be afforded
            // stay grey.
            var isBarred = e.disable || !M_BuildingManager.SCanAfford(id);
            element.GetInChildren<UI_IconBuildScreen>()?.uiGrayOut.Owner.SetActive(isBarred);
        }
    }
}
