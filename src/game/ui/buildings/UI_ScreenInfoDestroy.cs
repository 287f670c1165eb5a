/*
 * Asks for confirmation and then demolishes the building. Show stores the building and opens the
 * question; OnButtonDestroy acts on the stored one, so it needs a Show before it. Leaving takes
 * two steps back, which assumes that the question was opened from the building's own screen.
 */
namespace Flintmere;

/// <summary>Asks before a building is pulled down.</summary>
public sealed class UI_ScreenInfoDestroy : SingletonComponent<UI_ScreenInfoDestroy>
{
    public SceneObject uiInfo = null!;
    public Button uiButtonDestroy = null!;
    public Image? uiBuildingIcon;

    private IBuilding? m_currentBuilding;

    public static void SShow(IBuilding building) => Instance.Show(building);

    public void OnButtonDestroy()
    {
        Guard.NotNull(m_currentBuilding).DestroyBuilding();

        // This question, and the building's own screen beneath it.
        M_ScreenManager.SPreviousScreen();
        M_ScreenManager.SPreviousScreen();
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiInfo, uiButtonDestroy);
        RegisterInstance();
        uiButtonDestroy.Clicked.Add(OnButtonDestroy);
    }

    private void Show(IBuilding building)
    {
        m_currentBuilding = building;
        uiBuildingIcon?.Sprite = building.GetIcon();
        uiInfo.SetActive(true);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }
}
