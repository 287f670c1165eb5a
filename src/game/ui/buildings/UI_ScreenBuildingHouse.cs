/*
 * Shows one house with its name, icon and residents. Both entry points end in the instance's
 * ShowBuilding, which fills the widgets first and only then asks M_ScreenManager to bring the
 * screen up. The static one needs OnCreated to have registered the instance.
 */
namespace Flintmere;

/// <summary>A house and those who live in it.</summary>
public sealed class UI_ScreenBuildingHouse : SingletonComponent<UI_ScreenBuildingHouse>
{
    public Label uiBuildingName = null!;
    public Image uiBuildingIcon = null!;
    public Label? uiBuildingDesc;
    public SceneObject uiContainer = null!;
    public ObjectTemplate prefabRowSettler = null!;

    private IBuildingHouse? m_currentBuilding;

    public static void SShowBuilding(IBuildingHouse building) => Instance.ShowBuilding(building);

    public void ShowBuilding(IBuildingHouse building)
    {
        m_currentBuilding = building;
        uiBuildingName.Text = m_currentBuilding.GetName();
        uiBuildingDesc?.Text = m_currentBuilding.GetDesc();
        uiBuildingIcon.Sprite = M_BuildingManager.SGetIconDatBuilding(m_currentBuilding.GetData());
        SetupSettlersView(m_currentBuilding.GetSettlers());
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    /// <summary>
    /// Resolves the ids to settlers through M_SettlersManager and leaves the building of one row
    /// for each to UI_ElemSettler.
    /// </summary>
    public void SetupSettlersView(List<Guid> settlerIds) =>
        UI_ElemSettler.FillList(uiContainer, prefabRowSettler, M_SettlersManager.SGetSettlers(settlerIds));

    protected override void OnCreated()
    {
        Guard.Authored(uiBuildingName, uiBuildingIcon, uiContainer, prefabRowSettler);
        RegisterInstance();
    }
}
