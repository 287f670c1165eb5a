/*
 * Runs the exploration building's screen on top of WorkplaceScreen, which stores the current
 * building, handles its worker and calls Fill on each refresh. ShowStats checks the building
 * before the base class stores it. Fill then writes the costs and asks ObstacleFor for the first
 * thing that stops a trip; that single answer both locks the explore button and picks the status
 * text. A click on the button starts the next exploration through M_ExplorationManager and leaves
 * the screen.
 */
namespace Flintmere;

/// <summary>Sends the scout to lift the fog from the next far place.</summary>
public sealed class UI_ScreenBuildingExploration : WorkplaceScreen<UI_ScreenBuildingExploration, IBuildingExploration>
{
    public Label uiBuildingName = null!;
    public Label uiBuildingDesc = null!;
    public Image uiBuildingIcon = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Button uiEmployButton = null!;
    public Button uiRemoveButton = null!;
    public Button uiInfoButton = null!;
    public Slider uiSliderMood = null!;
    public Label uiFoodCost = null!;
    public Label uiTechCost = null!;
    public Button uiButtonExplore = null!;
    public Button uiButtonDestroy = null!;

    /// <summary>Says why the scout cannot set out.</summary>
    public Label? uiStatus;

    protected override WorkerPanel Panel =>
        new(uiSettlerPortrait, uiEmployButton, uiRemoveButton, uiInfoButton, uiSliderMood);

    protected override string NoBuildingWarning => "Building is not an exploration one.";

    protected override string NoWorkerWarning => "Exploration Building doesn't have a worker.";

    public static void AssignWorker(ISettler settler) => EmployIfRegistered(settler);

    public override void ShowBuilding(IBuildingExploration building) => ShowStats(building);

    /// <summary>
    /// Both checks run before the base class stores the building, so a rejected call leaves the
    /// previous m_currentBuilding and the visible screen as they were.
    /// </summary>
    public void ShowStats(IBuildingExploration building)
    {
        var typeName = typeof(IBuilding).FullName;
        if (building is null)
        {
            throw new ArgumentNullException(null, $"{typeName} argument cannot be null.");
        }

        if (building.GetData().m_buildingType != BuildingType.EXPLORATION)
        {
            throw new ArgumentException($"{typeName} is not an Exploration building.");
        }

        // Must name base: the override of ShowBuilding leads back here, and calling it would
        // recurse without end.
        base.ShowBuilding(building);
    }

    public void OnProductionInfoButtonClick() => OnInfoButtonClick();

    public void DoExploration()
    {
        M_ExplorationManager.SRunNextExploration();
        M_ScreenManager.SPreviousScreen();
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiBuildingName, uiBuildingDesc, uiBuildingIcon, uiFoodCost, uiTechCost, uiButtonExplore);
        Register(uiButtonDestroy);
        uiButtonExplore.Clicked.Add(DoExploration);
    }

    protected override void Fill(IBuildingExploration building)
    {
        ShowHeader(building, uiBuildingName, uiBuildingDesc, uiBuildingIcon);
        uiFoodCost.Text = $"{M_ExplorationManager.SGetFoodCost()}";
        uiTechCost.Text = $"{M_ExplorationManager.SGetTechCost()}";

        // Null means that nothing stands in the way, which unlocks the button and falls back to
        // the ready text.
        var obstacle = ObstacleFor(building);
        uiButtonExplore.Interactable = obstacle is null;
        uiStatus?.Text = Localization.Get(obstacle ?? "workplace.explore-ready");
    }

    /// <summary>
    /// The first obstacle found wins, so the order decides what the player reads. With no
    /// explorations left and no worker either, the answer is "workplace.explore-done", and the
    /// player is not told to hire someone for nothing.
    /// </summary>
    private static string? ObstacleFor(IBuildingExploration building)
    {
        if (!M_ExplorationManager.SHasMoreExplorations())
        {
            return "workplace.explore-done";
        }

        if (!building.IsWorking())
        {
            return "workplace.needs-worker";
        }

        return M_ExplorationManager.SIsAffordable() ? null : "workplace.too-dear";
    }
}
