/*
 * Shows a workshop's yields per period and the ware it makes, with the worker's side left to
 * WorkplaceScreen. OnCreated checks the widgets and registers the screen; after that, each refresh
 * of the base class updates the worker panel and then calls Fill. The public click methods only
 * forward to the handlers inherited from the base class.
 */
namespace Flintmere;

/// <summary>A workshop: what it yields, and who works there.</summary>
public sealed class UI_ScreenBuildingProduction : WorkplaceScreen<UI_ScreenBuildingProduction, IBuildingProduction>
{
    public Label buildingName = null!;
    public Label buildingDesc = null!;
    public Image imageBuilding = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Sprite defaultWorkerImg = null!;
    public Button employButton = null!;
    public Button removeButton = null!;
    public Button infoButtonProd = null!;
    public Slider sliderMood = null!;
    public Label wareProd = null!;
    public SceneObject textProduces = null!;
    public Image wareImage = null!;

    /// <summary>The yield of a whole production period, as is <see cref="researchPerDay"/>.</summary>
    public Label foodPerDay = null!;
    public Label researchPerDay = null!;
    public Button buttonDestroy = null!;

    protected override WorkerPanel Panel =>
        new(uiSettlerPortrait, employButton, removeButton, infoButtonProd, sliderMood);

    protected override string NoBuildingWarning => "Building is not a production one.";

    public static void AssignWorker(ISettler settler) => EmployIfRegistered(settler);

    public void OnProductionInfoButtonClick() => OnInfoButtonClick();

    public void OnClickDestroyBuilding() => OnClickDestroy();

    protected override void OnCreated()
    {
        Guard.Authored(buildingName, buildingDesc, imageBuilding, defaultWorkerImg);
        Guard.Authored(wareProd, textProduces, wareImage, foodPerDay, researchPerDay);
        // Checks the panel's widgets and the destroy button, registers the instance and binds the
        // shared buttons, so static calls such as SShowBuilding depend on it.
        Register(buttonDestroy);
    }

    protected override void Fill(IBuildingProduction building)
    {
        ShowHeader(building, buildingName, buildingDesc, imageBuilding);
        foodPerDay.Text = $"{building.GetFoodPerPeriod()}";
        researchPerDay.Text = $"{building.GetResearchPerPeriod()}";

        // A ware without a graphic counts as no ware at all. Picture, name and the "produces"
        // caption all follow this one variable, so they cannot disagree.
        var ware = M_WaresManager.SGetWare(building.GetProducedWareType()) is { gfx: not null } drawn ? drawn : null;
        wareImage.ShowWare(ware);
        wareProd.Text = ware?.name ?? "";
        textProduces.SetActive(ware is not null);
    }
}
