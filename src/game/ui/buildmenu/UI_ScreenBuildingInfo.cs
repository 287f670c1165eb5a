/*
 * Fills a detail panel from a building template looked up by id and then brings it up through the
 * screen manager. ShowInfo keeps the template in m_buildingData, which the build button and both
 * event handlers read later, so the button goes on following enable and disable events for the
 * template last shown. Pressing the button closes two screens and publishes the event that starts
 * the building.
 */
namespace Flintmere;

/// <summary>One template before it is built. Its build button starts the placement.</summary>
public sealed class UI_ScreenBuildingInfo : SingletonComponent<UI_ScreenBuildingInfo>
{
    public Image uiIconBuilding = null!;
    public Label uiTextName = null!;
    public Label uiTextDesc = null!;
    public Label uiTextReqFood = null!;
    public Label uiTextReqResearch = null!;
    public Button uiButtonBuild = null!;
    public Label uiTextProdFood = null!;
    public Label uiTextProdTech = null!;
    public SceneObject uiProdContent = null!;
    public Image uiImageWare = null!;
    public Label uiTextWare = null!;
    public SceneObject uiTextProduces = null!;

    /// <summary>Raised with the template each time the screen has been filled.</summary>
    public Signal<DAT_Building> onFilled = new();

    private DAT_Building? m_buildingData;

    public static void SShowInfo(int id) => Instance.ShowInfo(id);

    public void ShowInfo(int id)
    {
        // An id without a template returns before anything is touched, so the earlier contents
        // stay and no screen change takes place.
        if (M_BuildingManager.SGetDatBuilding(id) is not { } template)
        {
            return;
        }

        m_buildingData = template;
        uiTextName.Text = template.m_name;
        uiTextDesc.Text = template.m_desc;
        uiIconBuilding.Sprite = M_BuildingManager.SGetIconDatBuilding(template);
        var price = M_BuildingManager.SGetBuildingCost(id);
        uiTextReqFood.Text = $"{price.first}";
        uiTextReqResearch.Text = $"{price.second}";
        uiProdContent.SetActive(template.m_buildingType == BuildingType.PRODUCTION);
        ShowYield(template.m_produces);

        // The same button serves every template. Without clearing it, a second ShowInfo would
        // leave two handlers, and one press would close four screens and publish two events.
        uiButtonBuild.Clicked.RemoveAll();
        uiButtonBuild.Clicked.Add(OnBuildButton);
        uiButtonBuild.Interactable = M_BuildingManager.SCanAfford(id) && !M_BuildingManager.SIsDisabledBuilding(id);
        onFilled.Raise(template);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    public void OnBuildButton()
    {
        // This screen, and the build menu beneath it.
        M_ScreenManager.SPreviousScreen();
        M_ScreenManager.SPreviousScreen();
        // Clicks reach this only after ShowInfo has set m_buildingData, which is what the
        // null-forgiving access relies on.
        M_EventsManager.SPublishEvent(new EV_ComStartBuilding(m_buildingData!.m_id, Rng.NewId()));
    }

    protected override void OnCreated()
    {
        RegisterInstance();
        M_EventsManager.SAddListener<EventEnableBuilding>(OnEnableBuilding);
        M_EventsManager.SAddListener<EventDisableAllBuildings>(OnDisableAllBuildings);
    }

    private void ShowYield(DAT_Produces yield)
    {
        uiTextProdFood.Text = $"{yield.m_food}";
        uiTextProdTech.Text = $"{yield.m_research}";
        // Ware ids start at 0, so 0 still shows a ware, while -1 blanks the name and hides both
        // ware objects.
        var hasWare = yield.m_wareId >= 0;
        uiTextWare.Text = hasWare ? yield.m_wareName : "";
        uiImageWare.Sprite = hasWare ? M_WaresManager.SGetWare(yield.m_wareId)?.gfx : null;
        uiImageWare.Owner.SetActive(hasWare);
        uiTextProduces.SetActive(hasWare);
    }

    private void OnEnableBuilding(EventEnableBuilding e)
    {
        if (m_buildingData?.m_id == e.buildingId)
        {
            uiButtonBuild.Interactable = e.enabled;
        }
    }

    private void OnDisableAllBuildings(EventDisableAllBuildings e)
    {
        if (m_buildingData is { } shown)
        {
            // Lifting the ban checks the price again, because what the player can afford may have
            // changed since the screen was filled.
            uiButtonBuild.Interactable = !e.disable && M_BuildingManager.SCanAfford(shown.m_id);
        }
    }
}
