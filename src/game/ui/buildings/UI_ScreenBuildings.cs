namespace Flintmere;

/// <summary>The list of all buildings but the houses.</summary>
public sealed class UI_ScreenBuildings : SingletonComponent<UI_ScreenBuildings>
{
    public ObjectTemplate prefabRow = null!;
    public SceneObject container = null!;

    public static void SShow() => Instance.Show();

    public void Show() => M_ScreenManager.SChangeScreenPersistentBack(Owner);

    protected override void OnCreated()
    {
        Guard.Authored(prefabRow, container);
        RegisterInstance();

        // Orders given on a building's screen are carried out only after this list is back in view.
        M_EventsManager.SAddListener<EV_NotBuildingDestroyed>(_ => RebuildIfShown());
        M_EventsManager.SAddListener<EV_ComEmploy>(_ => RebuildIfShown());
    }

    protected override void OnEnabled() => RebuildIfShown();

    private void RebuildIfShown()
    {
        if (M_ScreenManager.SGetCurrentScreen() != Owner)
        {
            return;
        }

        UT_Algorithms.Clear(container);
        foreach (var building in M_BuildingManager.SGetBuildings().Where(building => building is not IBuildingHouse))
        {
            prefabRow.Instantiate(container).Require<UI_RowBuilding>().Setup(building);
        }
    }
}
