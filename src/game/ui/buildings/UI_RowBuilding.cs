/*
 * Fills one list row from a building and shows that building's window on a click. Setup chooses
 * the icons by the interfaces that the building implements. It reads the state once, so a later
 * change appears only after another read.
 */
namespace Flintmere;

/// <summary>One building of the list: its ware, and whether it is at work.</summary>
public sealed class UI_RowBuilding : Component
{
    public Button uiOpenBuildingButton = null!;
    public Image uiBuildingIcon = null!;
    public Image uiIconWare = null!;
    public Image uiIconWorking = null!;
    public Image uiIconNotWorking = null!;
    public Label uiName = null!;

    public void Setup(IBuilding building)
    {
        // Each call adds a handler and removes none, so a row is set up for one building.
        uiOpenBuildingButton.Clicked.Add(() => M_BuildingManager.SShowUIBuilding(building));
        uiBuildingIcon.Sprite = building.GetIcon();
        uiName.Text = building.GetName();
        uiIconWare.Owner.SetActive(building is IBuildingProduction);
        if (building is IBuildingProduction production)
        {
            uiIconWare.ShowWare(M_WaresManager.SGetWare(production.GetProducedWareType()));
        }

        // A workplace shows one of the two icons; for other buildings both keep the state they
        // had.
        if (building is IBuildingWithWorker workplace)
        {
            uiIconWorking.Owner.SetActive(workplace.IsWorking());
            uiIconNotWorking.Owner.SetActive(!workplace.IsWorking());
        }
    }

    protected override void OnStart() =>
        Guard.Authored(uiOpenBuildingButton, uiBuildingIcon, uiIconWare, uiIconWorking, uiIconNotWorking, uiName);
}
